/*
 * Plays through a headless game, or calls the statistics service directly, then checks the counts
 * in the text of the summary lines on the statistics screen, in the service's record, or in both.
 * xUnit makes a new instance for each test, so the fixture built in the field belongs to that test
 * and goes with Dispose. Line reads the screen's text, so it needs the statistics screen loaded
 * first. The help test drives a game of its own and reads that game's record instead.
 */
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Screens;
using NumberRiddles.Tests.Help;
using NumberRiddles.Tests.Screens;

namespace NumberRiddles.Tests.Modes;

/// <summary>The level path and practice count into the statistics, which the statistics screen shows and resets with undo.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class StatisticsScreenTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThreeLevelsSolvedAndOneWrongTryShowAsThreeAndOne()
    {
        game.Play();
        var families = new List<RiddleType>();
        for (var level = 0; level < 3; level++)
        {
            // The second level takes the one wrong try, a lone minus sign, which is deleted so
            // that it doesn't stand before the right answer.
            if (level == 1)
            {
                game.Type("-");
                game.Submit();
                game.Host.Click(GameLayout.DeleteInputName);
            }

            // Noted before the answer goes in, as solving the level brings on the next riddle.
            families.Add(game.Riddles.CurrentRiddleContext.RiddleType);
            game.Type(game.Answer);
            game.Submit();
            game.Host.Step();
        }

        game.Host.LoadScreen(PracticeScreens.Statistics);
        Assert.Equal("Levels solved: 3", Line(0));
        Assert.Equal("Wrong tries: 1", Line(3));
        var record = game.Services.Statistics.Record;
        // The three levels may share a family, so the expected number is counted: with families A,
        // B, B it is 2 solved, of which 1 at the first try.
        Assert.Equal(families.Count(family => family == families[1]), record.Family(families[1]).Solved);
        Assert.Equal(record.Family(families[1]).Solved - 1, record.Family(families[1]).FirstTry);
    }

    [Fact]
    public void ResetClearsTheStatisticsAloneAndUndoBringsThemBack()
    {
        game.Services.Statistics.PracticeSolved(RiddleType.Cube);
        game.Services.Statistics.WrongTry();
        game.Host.LoadScreen(PracticeScreens.Statistics);
        // The undo button exists only once there is a reset to take back.
        Assert.Null(ScreenObject.Find(StatisticsLayout.UndoButtonName));

        game.Host.Click(StatisticsLayout.ResetButtonName);
        Assert.Equal("Wrong tries: 0", Line(3));
        Assert.Equal(0, game.Services.Statistics.Record.Family(RiddleType.Cube).PracticeSolved);

        game.Host.Click(StatisticsLayout.UndoButtonName);
        Assert.Equal("Wrong tries: 1", Line(3));
        Assert.Equal(1, game.Services.Statistics.Record.Family(RiddleType.Cube).PracticeSolved);
    }

    [Fact]
    public void ClearProgressLeavesTheStatisticsAlone()
    {
        game.Play();
        game.Type(game.Answer);
        game.Submit();
        game.Host.Step();
        game.OpenMenu();
        game.Host.Click(MainMenuLayout.ClearProgressButtonName);

        Assert.Equal(1, game.Services.Statistics.Record.LevelsSolved);
    }

    [Fact]
    public void AHintAndThenAnAnswerUnlockedByVideosAreCounted()
    {
        using var help = new HelpGame();
        help.Open(1);
        // The first video watched unlocks the hint and the second the answer, so each count ends
        // at 1.
        help.Help();
        help.Watch();
        help.Close();
        help.AwaitReady();
        help.Help();
        help.Watch();

        var record = help.Game.Services.Statistics.Record;
        Assert.Equal((1, 1), (record.HintsUnlocked, record.AnswersUnlocked));
    }

    private string Line(int index) => game.Host.Get(StatisticsLayout.SummaryName(index)).GetComponent<TextLabel>()!.Text;
}
