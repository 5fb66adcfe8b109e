/*
 * Checks where screenshots are saved, once through the running game and once on the folder rule
 * alone. The first test presses F12 in a game on the virtual display and takes the path from its
 * output. The second calls Screenshot.Folder directly with paths under a temporary home.
 */
using NumberRiddles.Backend.MonoGame;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Shipping;

/// <summary>F12 saves into the user's pictures or the game's data folder, never the working folder, and says where.</summary>
public sealed class ScreenshotKeyTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [SkippableFact]
    public void F12_saves_into_the_data_folder_of_the_run_and_prints_the_path()
    {
        using var game = RunningGame.Launch(display);

        game.PressKey("F12");
        game.WaitForOutput("Screenshot saved to ");

        // Single fails unless exactly one output line has the prefix, so the message must be
        // printed once per key press. The range then cuts off the prefix, leaving the path.
        var path = game.Output.Split('\n').Single(line => line.StartsWith("Screenshot saved to ", StringComparison.Ordinal))["Screenshot saved to ".Length..].Trim();
        Assert.Equal(Path.Combine(game.DataDirectory, "screenshots"), Path.GetDirectoryName(path));
        Assert.Equal((1080, 1920), (Pixels.Load(path).Width, Pixels.Load(path).Height));
        Assert.False(Directory.Exists(Path.Combine(game.Folder, "screenshots")), "F12 saved into the working folder.");
    }

    [Fact]
    public void The_pictures_folder_is_used_when_it_exists()
    {
        var home = Directory.CreateTempSubdirectory("numberriddles-home-").FullName;
        try
        {
            var pictures = Path.Combine(home, "Bilder");
            var data = Path.Combine(home, ".local", "share", "NumberRiddles");

            // The pictures path is only a string here, as its directory is not created until two
            // lines further down, so the same arguments give a different folder afterwards.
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
