/*
 * Checks where F12 puts a screenshot and how the player is told. Two tests launch the game on the
 * shared virtual display, press the key, and read the printed output, the trace or the window's
 * pixels. The last one starts no game: it asks Screenshot.Folder directly, with folders under a
 * temporary home.
 */
using NumberRiddles.Backend.MonoGame;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Shipping;

/// <summary>F12 saves into the user's pictures or the game's data folder, never the working folder, and says where, in the window too.</summary>
public sealed class ScreenshotKeyTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [SkippableFact]
    public void F12_saves_into_the_data_folder_of_the_run_and_prints_the_path()
    {
        using var game = RunningGame.Launch(display);

        game.PressKey("F12");
        game.WaitForOutput("Screenshot saved to ");

        // Single fails unless exactly one line reports a save; the range then cuts the prefix off,
        // leaving the path.
        var path = game.Output.Split('\n').Single(line => line.StartsWith("Screenshot saved to ", StringComparison.Ordinal))["Screenshot saved to ".Length..].Trim();
        Assert.Equal(Path.Combine(game.DataDirectory, "screenshots"), Path.GetDirectoryName(path));
        Assert.Equal((1080, 1920), (Pixels.Load(path).Width, Pixels.Load(path).Height));
        Assert.False(Directory.Exists(Path.Combine(game.Folder, "screenshots")), "F12 saved into the working folder.");
    }

    [SkippableFact]
    public void F12_shows_in_the_window_where_the_picture_went()
    {
        using var game = RunningGame.Launch(display);
        // Both values must be taken before the key press: seen lets the later check skip older
        // trace lines, and before holds the window without the notice.
        var seen = game.WaitForTrace("laid out MainMenu");
        var before = game.WaitUntilStill();

        game.PressKey("F12");

        game.Eventually(() => game.TraceLines().Skip(seen).Any(line => line.StartsWith("notice Screenshot saved to " + Path.Combine(game.DataDirectory, "screenshots"), StringComparison.Ordinal)), "the notice of where the screenshot went");

        // Drawn near the bottom edge, in the middle: the window there is no longer the screen's background.
        var letterbox = game.Letterbox();
        // Samples the point (540, 40.32), as 0.021 × 1920 = 40.32.
        var background = RunningGame.ColourAt(before, letterbox, new System.Numerics.Vector2(540f, 0.021f * 1920f));
        game.Eventually(() => Changed(game, letterbox, background), "the notice drawn in the window");
    }

    // Along the notice's band: its fill, rim or text anywhere there.
    private static bool Changed(RunningGame game, Letterbox letterbox, (byte R, byte G, byte B) background)
    {
        var shot = game.CaptureWindow();
        // Steps run from -20 to 20, so 41 points from x 340 to 740, 10 apart, are compared with
        // the one background colour; a single point outside the tolerance of 12 is enough.
        return Enumerable.Range(-20, 41).Any(step => !Pixels.Near(RunningGame.ColourAt(shot, letterbox, new System.Numerics.Vector2(540f + (step * 10f), 0.021f * 1920f)), background, 12));
    }

    [Fact]
    public void The_pictures_folder_is_used_when_it_exists()
    {
        var home = Directory.CreateTempSubdirectory("numberriddles-home-").FullName;
        try
        {
            var pictures = Path.Combine(home, "Bilder");
            var data = Path.Combine(home, ".local", "share", "NumberRiddles");

            // The pictures folder does not exist yet, so the data folder is chosen, just as for
            // null; once it is created below, the same call must give a NumberRiddles folder
            // inside it.
            Assert.Equal(Path.Combine(data, "screenshots"), Screenshot.Folder(pictures, data));
            Assert.Equal(Path.Combine(data, "screenshots"), Screenshot.Folder(null, data));
            Directory.CreateDirectory(pictures);
            Assert.Equal(Path.Combine(pictures, "NumberRiddles"), Screenshot.Folder(pictures, data));
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }
}
