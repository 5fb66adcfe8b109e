using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Screens;
using NumberRiddles.Window.Tests.Harness;
using NumberRiddles.Window.Tests.Window;

namespace NumberRiddles.Window.Tests.Modes;

/// <summary>
/// Riddle codes, the daily riddle and the statistics in the real window with real X input: a level's code opened
/// with --riddle is that very riddle and leaves the progress file alone, a date's riddle is the same at every start,
/// and the statistics screen counts the levels solved and the wrong tries.
/// </summary>
public sealed class ModesWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private const string RiddleLine = "riddle ";

    [SkippableFact]
    public void TheCodeOfLevelThreeOpensThatRiddleAsPracticeAndLeavesTheProgressFileAsItWas()
    {
        var data = Directory.CreateTempSubdirectory("numberriddles-code-").FullName;
        try
        {
            var start = new GameStart { DataDirectory = data, Arguments = ["--seed", "3"] };
            string[] levelThree;
            using (var game = RunningGame.Launch(display, start))
            {
                var seen = game.WaitForTrace("laid out " + GlobalConstants.MainMenuScene);
                game.ClickControl(MainMenuLayout.PlayButtonName);
                seen = game.WaitForTrace("level 1", seen);
                for (var level = 1; level <= 2; level++)
                {
                    game.Type(ProgressFile.Answer(data, level - 1));
                    game.PressKey("Return");
                    seen = game.WaitForTrace($"level {level + 1}", seen);
                }

                levelThree = Riddle(game, game.WaitForTraceStartingWith(RiddleLine, seen));
                game.PressKey("Escape");
                game.WaitForTrace("screen " + GlobalConstants.MainMenuScene, seen);
                game.PressKey("Escape");
                Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(10)));
            }

            var answer = ProgressFile.Answer(data, 2);
            var before = File.ReadAllBytes(ProgressFile.PathIn(data));
            using (var game = RunningGame.Launch(display, start with { Arguments = ["--riddle", levelThree[0]] }))
            {
                var shown = game.WaitForTraceStartingWith(RiddleLine);
                Assert.Equal(levelThree, Riddle(game, shown));
                game.WaitForTrace("laid out " + PracticeScreens.PracticeRiddle, shown);
                game.KeepWhenStill("practice-by-code");

                game.Type(answer);
                game.PressKey("Return");

                // Solved: practice goes on with the next riddle of the family.
                var next = Riddle(game, game.WaitForTraceStartingWith(RiddleLine, shown));
                Assert.Equal(levelThree[1], next[1]);
                game.PressKey("Escape");
                game.WaitForTrace("screen " + PracticeScreens.Practice, shown);
                game.PressKey("Escape");
                game.WaitForTrace("screen " + GlobalConstants.MainMenuScene, shown);
                game.PressKey("Escape");
                Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(10)));
            }

            Assert.Equal(before, File.ReadAllBytes(ProgressFile.PathIn(data)));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [SkippableFact]
    public void TwoStartsOnTheSameDateShowTheSameDailyRiddle()
    {
        string[] Daily()
        {
            using var game = RunningGame.Launch(display, new GameStart { Arguments = ["--screen", PracticeScreens.Daily, "--date", "2027-05-05"] });
            var riddle = Riddle(game, game.WaitForTraceStartingWith(RiddleLine));
            game.WaitForTrace("laid out " + PracticeScreens.Daily);
            return riddle;
        }

        var first = Daily();
        Assert.Equal(first, Daily());
    }

    [SkippableFact]
    public void AfterThreeLevelsAndOneWrongTryTheStatisticsShowThreeAndOne()
    {
        using var game = RunningGame.Launch(display, new GameStart { Arguments = ["--seed", "8"] });
        var data = game.DataDirectory;
        var seen = game.WaitForTrace("laid out " + GlobalConstants.MainMenuScene);
        game.ClickControl(MainMenuLayout.PlayButtonName);
        seen = game.WaitForTrace("level 1", seen);
        for (var level = 1; level <= 3; level++)
        {
            if (level == 2)
            {
                game.PressKey("minus", "Return", "BackSpace");
            }

            game.Type(ProgressFile.Answer(data, level - 1));
            game.PressKey("Return");
            seen = game.WaitForTrace($"level {level + 1}", seen);
        }

        game.PressKey("Escape");
        seen = game.WaitForTrace("laid out " + GlobalConstants.MainMenuScene, seen);
        game.ClickControl(MainMenuLayout.StatisticsButtonName);
        // Waited for before the lines are read: the list is a copy of the lines printed so far.
        var statistics = game.WaitForTraceStartingWith("statistics ", seen);
        var counts = game.TraceLines()[statistics - 1].Split(' ');

        // Levels solved, hints, answers, wrong tries.
        Assert.Equal(["3", "0", "0", "1"], counts[1..5]);
        game.WaitForTrace("laid out " + PracticeScreens.Statistics, seen);
        game.KeepWhenStill("statistics-after-three-levels");
    }

    // The code, family, rule and shown numbers of the riddle traced at the line before the count.
    private static string[] Riddle(RunningGame game, int count) => game.TraceLines()[count - 1][RiddleLine.Length..].Split(' ');
}
