using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Screens;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Window;

/// <summary>
/// A frame repaints the background only where the frame before drew over it, so nothing of a screen may stay behind
/// once another replaces it: a screen reached from another shows the very pixels of the same screen opened first.
/// </summary>
public sealed class RepaintWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [SkippableFact]
    public void AScreenReachedFromAnotherShowsThePixelsOfTheSameScreenOpenedFirst()
    {
        var folder = Directory.CreateTempSubdirectory("numberriddles-repaint-").FullName;
        try
        {
            Pixels levelsFirst;
            using (var fresh = RunningGame.Launch(display, Start(folder, ["--screen", GlobalConstants.LevelsScene])))
            {
                fresh.WaitForTrace("laid out " + GlobalConstants.LevelsScene);
                levelsFirst = fresh.KeepWhenStill("repaint-levels-first");
            }

            using var game = RunningGame.Launch(display, Start(folder, []));
            var seen = game.WaitForTrace("laid out " + GlobalConstants.MainMenuScene);
            var menuFirst = game.KeepWhenStill("repaint-menu-first");

            game.ClickControl(MainMenuLayout.LevelButtonName);
            seen = game.WaitForTrace("laid out " + GlobalConstants.LevelsScene, seen);
            Assert.True(game.KeepWhenStill("repaint-levels-reached").SameAs(levelsFirst), "The level grid reached from the main menu differs from the level grid opened first.");

            game.ClickControl(LevelsScreenLayout.BackButtonName);
            game.WaitForTrace("laid out " + GlobalConstants.MainMenuScene, seen);
            Assert.True(game.KeepWhenStill("repaint-menu-again").SameAs(menuFirst), "The main menu shown again from the level grid differs from the main menu as it first showed.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // OpenAL Soft's wave-file driver stands in for a sound card, so no notice of a missing one shows over the pictures.
    private static GameStart Start(string folder, IReadOnlyList<string> arguments)
    {
        var configuration = Path.Combine(folder, "alsoft.conf");
        File.WriteAllText(configuration, $"[general]\ndrivers=wave\n[wave]\nfile={Path.Combine(folder, "played.wav")}\n");
        return new GameStart
        {
            Arguments = arguments,
            Environment = new Dictionary<string, string> { ["ALSOFT_CONF"] = configuration, ["ALSOFT_DRIVERS"] = "wave" },
        };
    }
}
