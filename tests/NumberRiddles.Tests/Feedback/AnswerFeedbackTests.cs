/*
 * Plays whole levels in a headless game and checks what the player sees after each submit. A test
 * types an answer, submits it, then steps frames and reads the answer field, the drawn text, the
 * saved levels and the active screen. The save and the switch to the next level happen within the
 * submit itself, while the success moment runs on over later frames: first the hold on the solved
 * riddle, then the entrance of the next one. Checks made straight after a submit therefore see the
 * new level's data under the old level's picture.
 */
using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using NumberRiddles.Game.Screens;
using NumberRiddles.Tests.Screens;

namespace NumberRiddles.Tests.Feedback;

/// <summary>
/// Every answer is seen, not only heard: a wrong one flashes and shakes the answer field on every platform, a right
/// one plays the success moment on the solved riddle before the next level comes in (or the level grid opens), while play goes on.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class AnswerFeedbackTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Reopen swaps in a game for another platform; xUnit builds a new
    /// instance of the class for each test, so no progress carries over.
    /// </summary>
    private GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each access, so it follows the game that Reopen puts in place.
    /// </summary>
    private ScreenObject Field => game.Host.Get(AnswerField.ObjectName);

    private AnswerFieldFeedback FieldFeedback => Field.GetComponent<AnswerFieldFeedback>()!;

    /// <summary>
    /// Searches the direct children, hidden ones included, so a test can assert that a part is
    /// inactive; Single throws when the name is missing or doubled.
    /// </summary>
    private ScreenObject FieldPart(string name) => Field.Children.Single(child => child.Name == name);

    private static SuccessMoment Moment => ScreenObject.FindComponent<SuccessMoment>()!;

    /// <summary>
    /// The empty entry runs on each platform, and "-" covers a sign without digits. The "12" case
    /// holds only while level 1 has another answer.
    /// </summary>
    [Theory]
    [InlineData(PlatformIdentity.Android, "")]
    [InlineData(PlatformIdentity.IPhone, "")]
    [InlineData(PlatformIdentity.Desktop, "")]
    [InlineData(PlatformIdentity.Desktop, "12")]
    [InlineData(PlatformIdentity.IPhone, "-")]
    public void AWrongOrEmptyAnswerFlashesAndShakesTheFieldForAThirdOfASecondAndKeepsTheEntry(PlatformIdentity platform, string typed)
    {
        Reopen(platform);
        game.Play();
        game.Type(typed);
        // Taken before the submit, since the shake moves the field from then on.
        var rest = Field.LocalPosition;

        game.Submit();
        Assert.True(FieldFeedback.ShowsWrong);
        Assert.True(FieldPart("Flash").Active && FieldPart("Mark").Active);

        var offsets = new List<float>();
        var shown = 0f;
        // Each offset is read before its step, so the list starts with the position right after
        // the submit, and shown adds up the frames until the feedback ends by itself.
        while (FieldFeedback.ShowsWrong)
        {
            offsets.Add(Field.LocalPosition.X - rest.X);
            game.Host.Step();
            shown += game.Host.FrameSeconds;
        }

        Assert.InRange(shown, 0.3f, 0.6f);
        // Both signs are checked: the field must swing at least 8 and at most 20 units to the
        // right and to the left.
        Assert.InRange(offsets.Max(), 8f, 20f);
        Assert.InRange(offsets.Min(), -20f, -8f);
        Assert.Equal(rest, Field.LocalPosition);
        Assert.False(FieldPart("Flash").Active);
        // An empty entry reads back as null, so that case expects null rather than an empty
        // string.
        Assert.Equal(typed.Length == 0 ? null : typed, game.FieldText);
    }

    // Frame by frame: the solved riddle stays, completed, for half a second while the field pops and shows the answer
    // in teal; then the next riddle slides in and fades up; the next level is saved and takes the keys from the start.
    [Fact]
    public void ARightAnswerHoldsTheSolvedRiddleCompletedForHalfASecondThenTheNextRiddleComesIn()
    {
        game.Play();
        // Read before the submit, because afterwards game.Answer already belongs to level 2.
        var solved = game.Answer;
        var taskArea = game.Host.Get(RiddleRenderer.TaskSectionName);
        var rest = taskArea.LocalPosition;
        game.Type(solved);

        game.Submit();

        // No frame has been stepped yet, so these checks prove that saving and moving on do not
        // wait for the success moment.
        Assert.Equal(2, game.LevelsInFile());
        Assert.Equal("Level 2", game.LevelLabel);
        Assert.NotEqual(solved, game.Answer);
        Assert.True(FieldFeedback.ShowsRight);
        var first = game.Host.Draw();
        // The answer is drawn twice in this frame, in the completed riddle and in the field, so
        // the calls are told apart by where their centres lie.
        Assert.Contains(first.TextCalls(solved), InTaskArea);
        var inField = Assert.Single(first.TextCalls(solved), call => Field.ScreenBounds.Contains(call.Bounds.Centre));
        Assert.Equal(AnswerFieldFeedback.SuccessColour, inField.Color);

        var held = 0f;
        var biggest = 1f;
        while (Moment.IsHolding)
        {
            biggest = MathF.Max(biggest, Field.Scale.X);
            Assert.Contains(game.Host.Draw().TextCalls(solved), InTaskArea);
            game.Host.Step();
            held += game.Host.FrameSeconds;
        }

        // The hold is counted in whole frames, so the measured time may miss HoldSeconds by a
        // little either way.
        Assert.InRange(held, SuccessMoment.HoldSeconds - 0.02f, SuccessMoment.HoldSeconds + 0.04f);
        Assert.InRange(biggest, 1.06f, 1.08f);
        Assert.DoesNotContain(game.Host.Draw().TextCalls(solved), InTaskArea);

        var shifts = new List<float>();
        while (Moment.IsPlaying)
        {
            shifts.Add(taskArea.LocalPosition.X - rest.X);
            game.Host.Step();
        }

        Assert.InRange(shifts.Count, 5, 14);
        // Comparing the list with its own descending sort proves that no shift is larger than the
        // one before: 30, 12, 12, 3 would pass, while 30, 12, 15 would fail.
        Assert.True(shifts[0] > 0f && shifts.SequenceEqual(shifts.OrderByDescending(shift => shift)), "The next riddle slides in from the right and settles.");
        Assert.Equal(rest, taskArea.LocalPosition);
        Assert.Equal(Vector2.One, Field.Scale);
        Assert.All(taskArea.GetComponentsInChildren<Graphic>(), graphic => Assert.Equal(1f, graphic.Color.A));
    }

    [Fact]
    public void KeysTypedDuringTheMomentGoToTheNextLevelInOrder()
    {
        game.Play();
        game.Type(game.Answer);
        game.Submit();
        var second = game.Answer;

        // The first key must clear the solved answer from the field at once; the remaining digits
        // follow, and the whole entry must read back in order.
        game.Type(second[..1]);
        Assert.False(FieldPart(FeedbackParts.SolvedAnswerName).Active);
        game.Type(second[1..]);
        Assert.Equal(second, game.FieldText);
        game.Submit();

        Assert.True(Moment.IsHolding);
        Assert.Equal("Level 3", game.LevelLabel);
        Assert.Equal(3, game.LevelsInFile());
        game.Host.RunFor(SuccessMoment.HoldSeconds + SuccessMoment.EntranceSeconds + 0.05f);
        Assert.False(Moment.IsPlaying);
        // The index counts from zero, so 2 is the third saved level, the one now on screen.
        Assert.Equal(game.AnswerInFile(2), game.Riddles.CurrentRiddleContext.Riddle.Answer);
    }

    [Fact]
    public void OnAnOlderLevelTheMomentPlaysBeforeTheLevelGridOpens()
    {
        game.Play();
        game.Type(game.Answer);
        game.Submit();
        // Solving level 1 has stored level 2, which makes level 1 an older level. The number must
        // be set before the scene loads, as the load picks the riddle from it.
        LevelManager.RiddleToLoad = 1;
        game.Host.LoadScreen(GlobalConstants.GameScene);
        var solved = game.Answer;
        game.Type(solved);

        game.Submit();
        // The second submit falls within the hold and must neither cut the moment short nor store
        // another level.
        game.Submit();

        // Stops 0.1 seconds before the hold ends, then runs to 0.05 seconds past it, which pins
        // the change of screen to the end of the hold.
        game.Host.RunFor(SuccessMoment.HoldSeconds - 0.1f);
        Assert.Equal(GlobalConstants.GameScene, ScreenManager.ActiveName);
        Assert.True(Moment.IsHolding);
        Assert.Equal(2, game.LevelsInFile());
        game.Host.RunFor(0.15f);
        Assert.Equal(GlobalConstants.LevelsScene, ScreenManager.ActiveName);
    }

    [Fact]
    public void LeavingDuringTheMomentOfAnOlderLevelGoesWhereThePlayerAsked()
    {
        game.Play();
        game.Type(game.Answer);
        game.Submit();
        LevelManager.RiddleToLoad = 1;
        game.Host.LoadScreen(GlobalConstants.GameScene);
        game.Type(game.Answer);
        game.Submit();

        game.Host.PressKey(Key.Escape);
        // Runs past the time when the level grid would have opened, to show that the pending
        // change does not pull the player out of the main menu.
        game.Host.RunFor(SuccessMoment.HoldSeconds + 0.2f);

        Assert.Equal(GlobalConstants.MainMenuScene, ScreenManager.ActiveName);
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
        // The field still shows the solved answer here, so the placeholder must wait until the
        // moment is over.
        Assert.False(Shown());
        game.Host.RunFor(SuccessMoment.HoldSeconds + SuccessMoment.EntranceSeconds);
        Assert.True(Shown());
    }

    // Between the level label and the pad, where the riddle is drawn.
    private static bool InTaskArea(DrawCall call) =>
        call.Bounds.Centre.Y > TaskSectionLayout.PadTop * 1920f && call.Bounds.Centre.Y < TaskSectionLayout.LevelLabelBottom * 1920f;

    private void Reopen(PlatformIdentity platform)
    {
        // The old game is closed first because the screen objects and managers are reached through
        // static members, which two open games would share. Dispose later closes the new one.
        game.Dispose();
        game = new GameFixture(platform: platform);
    }
}
