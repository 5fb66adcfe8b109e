/*
 * Plays levels on a headless game screen by clicking the pad and submit key, then reads the
 * outcome from the labels, sounds, active screen and progress file. A level is chosen through the
 * static LevelManager.RiddleToLoad, which must be set before the game screen loads, or through the
 * menu's play button. RiddleToLoad and the labels count from one, while riddle indexes and
 * RiddleOrderManager count from zero. xUnit builds a new instance, and so a new fixture, for each
 * case and disposes it afterwards; the shared collection keeps tests that use the same static
 * state from running side by side.
 */
using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Screens;

/// <summary>The game screen opens the chosen level, checks answers and moves on to the next level or back to the grid.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class RiddlePlayTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void NoChoiceOrLevelOneOpensTheFirstLevel(int riddleToLoad)
    {
        // Both 0, meaning no choice, and 1 must end at riddle index 0.
        LevelManager.RiddleToLoad = riddleToLoad;
        game.Host.LoadScreen(GlobalConstants.GameScene);

        Assert.Equal(0, game.Riddles.CurrentRiddleContext.Riddle.Index);
        Assert.Equal("Level 1", game.LevelLabel);
        Assert.Equal(1, game.LevelsInFile());
    }

    [Fact]
    public void LevelFiveIsAPictureWhoseHintIsThePictureFamilysOnlyGenerator()
    {
        // Creates indexes 0 to 4 in order, so that level five already exists when the screen asks
        // for it.
        for (var index = 0; index < 5; index++)
        {
            RiddleOrderManager.GetRiddleContext(index);
        }

        LevelManager.RiddleToLoad = 5;
        game.Host.LoadScreen(GlobalConstants.GameScene);

        var context = game.Riddles.CurrentRiddleContext;
        // Level 5 is index 4. The rule index 6 selects a picture, not a generator, which is why
        // the hint below comes from generator 0.
        Assert.Equal((4, RiddleType.Single, 6), (context.Riddle.Index, context.RiddleType, context.RiddleIndex));
        Assert.Equal("Level 5", game.LevelLabel);
        Assert.Equal(RiddleService.GetRiddles(RiddleType.Single)[0].GetHelp(), game.Riddles.GetDescription());
        Assert.Equal(string.Empty, game.LevelName);
    }

    [Fact]
    public void TheRightAnswerOnTheNewestLevelShowsTheNextLevelInPlace()
    {
        game.Play();
        var starts = 0;
        // Registered after Play has opened level 1, so the single start counted below is that of
        // level 2.
        game.Riddles.RegisterOnRiddleStart(() => starts++);
        var first = game.Riddles.CurrentRiddleContext;

        game.Type(game.Answer);
        // Typing makes sounds of its own; clearing here leaves only what the submit plays.
        game.Host.Sounds.Clear();
        game.Submit();

        Assert.Equal(GlobalConstants.GameScene, ScreenManager.ActiveName);
        Assert.Equal(1, starts);
        Assert.Equal("Level 2", game.LevelLabel);
        Assert.Equal(1, game.Riddles.CurrentRiddleContext.Riddle.Index);
        Assert.NotSame(first, game.Riddles.CurrentRiddleContext);
        // The second level is stored as soon as it is shown, before it is answered.
        Assert.Equal(2, game.LevelsInFile());
        Assert.Equal(string.Empty, game.FieldText);
        Assert.Equal([ResourcePath.SuccessSound], game.Host.Sounds.Played);
        Assert.Equal(string.Empty, game.LevelName);
    }

    [Fact]
    public void TheRightAnswerOnAnOlderLevelReturnsToTheLevelGridAndCreatesNoLevel()
    {
        RiddleOrderManager.GetRiddleContext(0);
        // A second level makes level 1 an older one; with level 1 alone, the right answer would
        // open level 2 instead.
        RiddleOrderManager.GetRiddleContext(1);
        game.OpenMenu();
        LevelManager.RiddleToLoad = 1;
        game.Host.LoadScreen(GlobalConstants.GameScene);

        game.Type(game.Answer);
        game.Host.Sounds.Clear();
        game.Submit();
        // The success moment is held before the grid is checked, so game time has to pass here.
        game.Host.RunFor(SuccessMoment.HoldSeconds);

        Assert.Equal(GlobalConstants.LevelsScene, ScreenManager.ActiveName);
        Assert.Equal(2, game.LevelsInFile());
        Assert.Equal([ResourcePath.SuccessSound], game.Host.Sounds.Played);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWrongOrEmptyAnswerKeepsTheLevelAndPlaysTheFailSound(bool typeSomething)
    {
        game.Play();
        // One more than the answer is wrong for any riddle: for 12 the test types 13.
        var wrong = (game.Riddles.CurrentRiddleContext.Riddle.Answer + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var wrongAnswers = 0;
        var completions = 0;
        game.Riddles.RegisterOnRiddleWrongAnswer(() => wrongAnswers++);
        game.Riddles.RegisterOnRiddleComplete(() => completions++);

        if (typeSomething)
        {
            game.Type(wrong);
        }

        game.Host.Sounds.Clear();
        game.Submit();

        Assert.Equal((1, 0), (wrongAnswers, completions));
        Assert.Equal("Level 1", game.LevelLabel);
        Assert.Equal(1, game.LevelsInFile());
        // A wrong answer stays in the field for the player to correct. With nothing typed the
        // field has no label yet, hence null rather than an empty string.
        Assert.Equal(typeSomething ? wrong : null, game.FieldText);
        Assert.Equal([ResourcePath.FailSound], game.Host.Sounds.Played);
    }

    [Fact]
    public void ThreeLevelsInARowEachStoreTheirRiddle()
    {
        game.Play();
        for (var level = 1; level <= 3; level++)
        {
            Assert.Equal($"Level {level}", game.LevelLabel);
            // Compared before the submit, so the riddle on disk must already be the one on screen:
            // level 1 against entry 0, level 3 against entry 2.
            Assert.Equal(game.Riddles.CurrentRiddleContext.Riddle.Answer, game.AnswerInFile(level - 1));
            game.Type(game.Answer);
            game.Submit();
        }

        Assert.Equal("Level 4", game.LevelLabel);
        Assert.Equal(4, game.LevelsInFile());
    }
}
