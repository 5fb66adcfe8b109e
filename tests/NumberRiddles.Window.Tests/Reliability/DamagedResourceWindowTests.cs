using System.Diagnostics;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Reliability;

/// <summary>The built game started on a copy of its resources with files missing or damaged.</summary>
[Collection(WindowTestCollection.Name)]
public sealed class DamagedResourceWindowTests(VirtualDisplay display) : IDisposable
{
    private const string Background = "Symbols/Ui/Background";

    private readonly string resources = CopyOfResources();

    public void Dispose() => Directory.Delete(resources, recursive: true);

    [SkippableFact]
    public void A_damaged_sprite_is_named_once_and_the_game_plays_on()
    {
        // The header survives, so the sprite loads; the pixels are gone, so only the drawing can notice.
        var file = Path.Combine(resources, Background + ".png");
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..100]);

        using var game = RunningGame.Launch(display, new GameStart { Arguments = ["--resources", resources] });

        game.WaitForOutput($"The sprite at resource path \"{Background}\" could not be decoded");
        game.PressKey("Escape");
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(10)));
        Assert.Single(game.Output.Split('\n'), line => line.Contains(Background, StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_font_stops_the_game_before_its_window_with_the_path_and_no_stack_trace()
    {
        var font = Directory.GetFiles(Path.Combine(resources, "Fonts"), "*.ttf").Single();
        File.Delete(font);

        var start = new ProcessStartInfo(GamePaths.Executable) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in new[] { "--resources", resources, "--quit-after", "1" })
        {
            start.ArgumentList.Add(argument);
        }

        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(3, game.ExitCode);
        Assert.Contains(font, errors);
        Assert.DoesNotContain("   at ", errors);
    }

    private static string CopyOfResources()
    {
        var copy = Directory.CreateTempSubdirectory("nr-resources-").FullName;
        var source = Path.GetDirectoryName(GamePaths.Resource("x"))!;
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }
}
