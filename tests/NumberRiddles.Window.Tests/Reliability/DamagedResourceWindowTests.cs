using System.Diagnostics;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Reliability;

/// <summary>
/// The built game on a copy of its resources: intact, it names nothing and shows no placeholder; a special file in
/// place of a resource or a sprite too wide for the graphics card is named once and the game plays on; without a
/// usable font it stops before its window. Files deleted or garbled one by one are walked in
/// <see cref="MissingResourceWindowTests"/> and <see cref="GarbledResourceWindowTests"/>.
/// </summary>
public sealed class DamagedResourceWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    // Shipped, but loaded by nothing yet: the window icon is built into the program.
    private static readonly string[] unused = ["Icon/Icon.png"];

    private readonly ResourceWalk walk = new(display);

    public void Dispose() => walk.Dispose();

    [Fact]
    public void Every_sprite_and_sound_the_game_ships_is_walked()
    {
        var shipped = Directory.GetFiles(walk.Resources, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(walk.Resources, file).Replace('\\', '/'))
            .Where(file => file.EndsWith(".png", StringComparison.Ordinal) || file.EndsWith(".wav", StringComparison.Ordinal))
            .Where(file => !file.StartsWith("Riddles/Single/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

        Assert.Equal(shipped, ResourceWalk.Files.Select(row => (string)row[0]).Concat(unused).Order(StringComparer.Ordinal));
    }

    [SkippableTheory]
    [InlineData(ResourceScene.Menu)]
    [InlineData(ResourceScene.MenuPressed)]
    [InlineData(ResourceScene.ResetNotice)]
    [InlineData(ResourceScene.Levels)]
    [InlineData(ResourceScene.GamePressed)]
    [InlineData(ResourceScene.AdsWindow)]
    [InlineData(ResourceScene.AdsWindowWithoutVideos)]
    [InlineData(ResourceScene.Explanation)]
    public void With_every_file_intact_nothing_is_named_and_no_placeholder_shows(ResourceScene scene) =>
        walk.Walk(null, scene, expectPlaceholder: false, expectNamed: false);

    [SkippableTheory]
    [InlineData("Symbols/Ui/Background.png", "pipe")]
    [InlineData("Symbols/Ui/Background.png", "/dev/zero")]
    [InlineData("Symbols/Borders/UiButton.png", "pipe")]
    [InlineData("Audio/Click.wav", "pipe")]
    [InlineData("Audio/Click.wav", "/dev/zero")]
    public void A_special_file_in_place_of_a_resource_neither_blocks_nor_fills_the_memory(string file, string special)
    {
        var path = walk.PathOf(file);
        File.Delete(path);
        if (special == "pipe")
        {
            using var mkfifo = Process.Start("mkfifo", [path]);
            mkfifo.WaitForExit();
            Assert.Equal(0, mkfifo.ExitCode);
        }
        else
        {
            File.CreateSymbolicLink(path, special);
        }

        var sound = file.StartsWith("Audio/", StringComparison.Ordinal);
        var scene = sound ? ResourceScene.Answers : file.Contains("UiButton", StringComparison.Ordinal) ? ResourceScene.Game : ResourceScene.Menu;
        walk.Walk(file, scene, expectPlaceholder: !sound, expectNamed: true);
    }

    [SkippableFact]
    public void A_sprite_wider_than_the_graphics_card_takes_is_a_placeholder_with_a_message()
    {
        // No graphics card takes a texture this wide; the file itself is small.
        File.WriteAllBytes(walk.PathOf("Symbols/Ui/Background.png"), DamagedFiles.OneRowPng(40000));

        walk.Walk("Symbols/Ui/Background.png", ResourceScene.Menu, expectPlaceholder: true, expectNamed: true);
    }

    [SkippableFact]
    public void Sprites_that_together_would_pass_the_decoded_memory_cap_end_in_a_placeholder_with_a_message()
    {
        // Each within what the graphics card takes; the two drawn together would take 512 MiB decoded, with the rest more.
        var huge = DamagedFiles.SquarePng(8192);
        File.WriteAllBytes(walk.PathOf("Symbols/Ui/Background.png"), huge);
        File.WriteAllBytes(walk.PathOf("Symbols/Ui/WideButton.png"), huge);

        walk.Walk("Symbols/Ui/WideButton.png", ResourceScene.Menu, expectPlaceholder: true, expectNamed: true);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("outlines zeroed")]
    public void Without_a_usable_font_the_game_stops_before_its_window_with_the_path_and_no_stack_trace(string damage)
    {
        var font = Directory.GetFiles(Path.Combine(walk.Resources, "Fonts"), "*.ttf").Single();
        if (damage == "missing")
        {
            File.Delete(font);
        }
        else
        {
            File.WriteAllBytes(font, DamagedFiles.WithoutOutlines(File.ReadAllBytes(font)));
        }

        var start = new ProcessStartInfo(GamePaths.Executable) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in new[] { "--resources", walk.Resources, "--quit-after", "1" })
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["DISPLAY"] = string.Empty;
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(3, game.ExitCode);
        Assert.Contains(font, errors);
        Assert.DoesNotContain("   at ", errors);
    }
}
