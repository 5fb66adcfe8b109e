/*
 * Plays answers through the headless game and reads the feedback off the live objects: the answer
 * field's flash and shake, and the success moment. A test types and submits, then checks the state
 * at once, before time moves on, and steps the host where the length or the end of an effect
 * matters. The moment is followed across screens too, since a solved level can lead to the next
 * level or back to the level grid. Field and moment are looked up at each use, so the checks hold
 * for the screen shown at that time.
 */
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Screens;
using NumberRiddles.Tests.Screens;

namespace NumberRiddles.Tests.Feedback;

/// <summary>
/// Every answer is seen, not only heard: a wrong one flashes and shakes the answer field on every platform, a right
/// one plays the success moment over the next level (or on the level grid it returns to) while play goes on.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class AnswerFeedbackTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Reopen swaps it for a game on another platform; Dispose then ends
    /// whichever game is current.
    /// </summary>
    private GameFixture game = new();

    public void Dispose() => game.Dispose();

    private ScreenObject Field => game.Host.Get(AnswerField.ObjectName);

    private AnswerFieldFeedback FieldFeedback => Field.GetComponent<AnswerFieldFeedback>()!;

    private ScreenObject FieldPart(string name) => Field.Children.Single(child => child.Name == name);

    private static SuccessMoment Moment => ScreenObject.FindComponent<SuccessMoment>()!;

    [Theory]
    [InlineData(PlatformIdentity.Android, "")]
    [InlineData(PlatformIdentity.IPhone, "")]
    [InlineData(PlatformIdentity.Desktop, "")]
    [InlineData(PlatformIdentity.Desktop, "12")]
    [InlineData(PlatformIdentity.IPhone, "-")]
    public void AWrongOrEmptyAnswerFlashesAndShakesTheFieldForAThirdOfASecondAndKeepsTheEntry(PlatformIdentity platform, string typed)
    {
        // The field initialiser has already started a game on the default platform, so it must be
        // replaced before anything is played.
        Reopen(platform);
        game.Play();
        game.Type(typed);
        // Taken before the submit, because the shake moves this same position and must end exactly
        // here.
        var rest = Field.LocalPosition;

        game.Submit();
        Assert.True(FieldFeedback.ShowsWrong);
        Assert.True(FieldPart("Flash").Active && FieldPart("Mark").Active);

        var offsets = new List<float>();
        var shown = 0f;
        while (FieldFeedback.ShowsWrong)
        {
            // Sampled before the step, so the list also holds the offset of the frame in which the
            // answer was submitted.
            offsets.Add(Field.LocalPosition.X - rest.X);
            game.Host.Step();
            shown += game.Host.FrameSeconds;
        }

        Assert.InRange(shown, 0.3f, 0.6f);
        // The field must swing at least 8 to both sides to be noticed, and no more than 20; a
        // shake to one side alone fails one of the two ranges.
        Assert.InRange(offsets.Max(), 8f, 20f);
        Assert.InRange(offsets.Min(), -20f, -8f);
        Assert.Equal(rest, Field.LocalPosition);
        Assert.False(FieldPart("Flash").Active);
        // The entry survives a wrong answer; a field in which nothing was typed reads as null, not
        // as an empty string.
        Assert.Equal(typed.Length == 0 ? null : typed, game.FieldText);
    }

    [Fact]
    public void ARightAnswerPlaysTheMomentOverTheNextLevelWhichIsThereAtOnceAndTakesInput()
    {
        game.Play();
        game.Type(game.Answer);

        game.Submit();

        Assert.Equal("Level 2", game.LevelLabel);
        Assert.Equal(2, game.LevelsInFile());
        Assert.True(Moment.IsPlaying);
        Assert.True(FieldFeedback.ShowsRight);
        // The moment's owner must be the last of its siblings, so that the level just loaded does
        // not cover it.
        Assert.Same(Moment.Owner, Moment.Owner.Parent!.Children[^1]);

        // The player types on at once; the moment goes on over it.
        game.Type("4");
        Assert.Equal("4", game.FieldText);
        Assert.True(Moment.IsPlaying);

        game.Host.RunFor(0.6f);
        Assert.False(Moment.IsPlaying);
        Assert.False(Moment.visual.Active);
    }

    [Fact]
    public void TheMomentPlaysOnTheLevelGridWhenASolvedOlderLevelSendsThePlayerThere()
    {
        game.Play();
        game.Type(game.Answer);
        game.Submit();
        // The file already holds level 2, so solving level 1 again counts as an older level and
        // leads to the grid instead of onwards.
        LevelManager.RiddleToLoad = 1;
        game.Host.LoadScreen(GlobalConstants.GameScene);
        game.Type(game.Answer);

        game.Submit();

        Assert.Equal(GlobalConstants.LevelsScene, ScreenManager.ActiveName);
        Assert.True(Moment.IsPlaying);
        Assert.True(Moment.visual.ActiveInTree);
        Assert.Same(Moment.Owner, Moment.Owner.Parent!.Children[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLevelGridOpenedAnyOtherWayShowsNoMomentEvenWhileOneStillPlays(bool throughTheMenu)
    {
        game.Play();
        game.Type(game.Answer);
        game.Submit();
        // Both routes are taken right after the submit, with no time run in between, so the moment
        // would still be playing if the change of screen did not end it.
        if (throughTheMenu)
        {
            game.Host.PressKey(Key.Escape);
            game.Host.Click(MainMenuLayout.LevelButtonName);
        }
        else
        {
            game.Host.Click(GameLayout.LevelButtonName);
        }

        game.Host.Step();
        Assert.Equal(GlobalConstants.LevelsScene, ScreenManager.ActiveName);
        Assert.False(Moment.IsPlaying);
    }

    [Fact]
    public void TheEmptyFieldShowsAFaintPlaceholderUntilSomethingIsTyped()
    {
        game.Play();
        bool Shown() => FieldPart(FeedbackParts.PlaceholderName).Active;
        Assert.True(Shown());

        game.Type("7");
        Assert.False(Shown());
        game.Host.Click(GameLayout.DeleteInputName);
        Assert.True(Shown());

        game.Type(game.Answer);
        game.Submit();
        // The right answer opens the next level, whose field is empty again.
        Assert.True(Shown());
    }

    private void Reopen(PlatformIdentity platform)
    {
        // The old game is disposed first, since the two would otherwise share static state such as
        // LevelManager.RiddleToLoad.
        game.Dispose();
        game = new GameFixture(platform: platform);
    }
}
