using NumberRiddles.Window.Tests.Harness;
using NumberRiddles.Window.Tests.Window;

namespace NumberRiddles.Window.Tests.Feedback;

/// <summary>
/// The success moment blocks nothing: keys sent at machine speed while the solved riddle is still on show land in the
/// next level's answer field, in order, and solve it.
/// </summary>
public sealed class SuccessMomentWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private const string Seed = "11";

    [SkippableFact]
    public void KeysTypedDuringTheMomentLandInTheNextLevelInOrder()
    {
        // A first run with the same seed tells the answers of levels 1 and 2.
        string first, second;
        using (var scout = RunningGame.Launch(display, new GameStart { Arguments = ["--seed", Seed, "--screen", "Game"] }))
        {
            scout.WaitForTrace("level 1");
            first = ProgressFile.Answer(scout.DataDirectory, 0);
            scout.PressKey([.. Keys(first), "Return"]);
            scout.Eventually(() => ProgressFile.Levels(scout.DataDirectory) == 2, "level 2 to be saved");
            second = ProgressFile.Answer(scout.DataDirectory, 1);
        }

        using var game = RunningGame.Launch(display, new GameStart { Arguments = ["--seed", Seed, "--screen", "Game"] });
        var seen = game.WaitForTrace("shown 1");
        game.PressKey([.. Keys(first), "Return", .. Keys(second), "Return"]);

        var levelThree = game.WaitForTrace("level 3", seen);
        game.WaitForTrace("shown 3", levelThree);
        Assert.Equal(first, ProgressFile.Answer(game.DataDirectory, 0));
        Assert.Equal(second, ProgressFile.Answer(game.DataDirectory, 1));
        Assert.Equal(3, ProgressFile.Levels(game.DataDirectory));

        // Level 2's answer was taken while level 1's solved riddle still showed: level 3 came before level 2 was drawn.
        var lines = game.TraceLines().ToList();
        Assert.True(lines.IndexOf("level 3") < lines.IndexOf("shown 2"), $"Level 2's riddle was drawn before its answer arrived:\n{game.Output}");
    }

    private static IEnumerable<string> Keys(string answer) => answer.Select(symbol => symbol == '-' ? "minus" : symbol.ToString());
}
