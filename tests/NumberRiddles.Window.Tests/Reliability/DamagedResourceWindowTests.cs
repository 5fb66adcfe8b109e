using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using NumberRiddles.Window.Tests.Harness;
using NumberRiddles.Window.Tests.Window;

namespace NumberRiddles.Window.Tests.Reliability;

/// <summary>
/// The built game started on a copy of its resources with one file missing, garbled or replaced by a special file,
/// driven to where that file shows: it names the file once, draws a grey placeholder for a sprite, and plays on.
/// </summary>
[Collection(WindowTestCollection.Name)]
public sealed class DamagedResourceWindowTests(VirtualDisplay display) : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    // A placeholder covers at least this many pixels of the window; the intact art has none of its grey.
    private const int PlaceholderPixels = 40;

    private static readonly TimeSpan toolTimeout = TimeSpan.FromSeconds(20);

    private readonly string resources = CopyOfResources();

    /// <summary>Where each sprite and sound of the game shows or sounds.</summary>
    public enum Scene
    {
        Menu,
        MenuPressed,
        ResetNotice,
        Levels,
        Game,
        GamePressed,
        AdsWindow,

        /// <summary>The ads window while no video is ready: its play button looks disabled.</summary>
        AdsWindowWithoutVideos,

        /// <summary>Levels solved one after another until the file is first used: a riddle family's own border.</summary>
        PlayedTo,
        Answers,
    }

    public static TheoryData<string, Scene> Files => new()
    {
        { "Symbols/Ui/Background.png", Scene.Menu },
        { "Symbols/Ui/WideButton.png", Scene.Menu },
        { "Symbols/Ui/WideButtonPressed.png", Scene.MenuPressed },
        { "Symbols/Ui/Snackbar.png", Scene.ResetNotice },
        { "Symbols/Ui/UndoButton.png", Scene.ResetNotice },
        { "Symbols/Ui/Panel.png", Scene.AdsWindow },
        { "Symbols/Ui/CloseButton.png", Scene.AdsWindow },
        { "Symbols/Ui/WideButtonDisabled.png", Scene.AdsWindowWithoutVideos },
        { "Symbols/Borders/NumberBorder.png", Scene.Menu },
        { "Symbols/Borders/HiddenNumber.png", Scene.Menu },
        { "Symbols/Borders/UiButton.png", Scene.Game },
        { "Symbols/Borders/PressedUiButton.png", Scene.GamePressed },
        { "Symbols/Borders/SquereAngeled.png", Scene.PlayedTo },
        { "Symbols/Borders/CurrentSquereAngeled.png", Scene.Levels },
        { "Symbols/Borders/HiddenSquereAngeled.png", Scene.PlayedTo },
        { "Symbols/Borders/Arrow.png", Scene.Game },
        { "Symbols/Borders/Triagle.png", Scene.PlayedTo },
        { "Symbols/Feedback/Check.png", Scene.Answers },
        { "Symbols/Feedback/Cross.png", Scene.Answers },
        { "Symbols/Feedback/FieldFlash.png", Scene.Answers },
        { "Symbols/Feedback/FieldFrame.png", Scene.Answers },
        { "Symbols/Feedback/Halo.png", Scene.Answers },
        { "Symbols/Feedback/Sparkle.png", Scene.Answers },
        { "Audio/Click.wav", Scene.Answers },
        { "Audio/Success.wav", Scene.Answers },
        { "Audio/Fail.wav", Scene.Answers },
    };

    // Shipped, but loaded by nothing yet: the window icon is built into the program.
    private static readonly string[] unused = ["Icon/Icon.png"];

    public static TheoryData<string, Scene, string> Damages
    {
        get
        {
            var damages = new TheoryData<string, Scene, string>();
            foreach (var row in Files)
            {
                foreach (var damage in new[] { "missing", "garbled" })
                {
                    damages.Add((string)row[0], (Scene)row[1], damage);
                }
            }

            return damages;
        }
    }

    public void Dispose() => Directory.Delete(resources, recursive: true);

    [Fact]
    public void Every_sprite_and_sound_the_game_ships_is_walked()
    {
        var shipped = Directory.GetFiles(resources, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(resources, file).Replace('\\', '/'))
            .Where(file => file.EndsWith(".png", StringComparison.Ordinal) || file.EndsWith(".wav", StringComparison.Ordinal))
            .Where(file => !file.StartsWith("Riddles/Single/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

        Assert.Equal(shipped, Files.Select(row => (string)row[0]).Concat(unused).Order(StringComparer.Ordinal));
    }

    [SkippableTheory]
    [MemberData(nameof(Damages))]
    public void A_missing_or_garbled_file_is_named_once_and_the_game_plays_on(string file, Scene scene, string damage)
    {
        var path = Path.Combine(resources, file);
        if (damage == "missing")
        {
            File.Delete(path);
        }
        else
        {
            DamagedFiles.Garble(path);
        }

        // The answers' marks show for a moment only, too briefly to be sure of catching their grey.
        var sprite = file.EndsWith(".png", StringComparison.Ordinal);
        Walk(file, scene, expectPlaceholder: sprite && scene != Scene.Answers, expectNamed: damage == "missing" || sprite);
    }

    [SkippableTheory]
    [InlineData(Scene.Menu)]
    [InlineData(Scene.MenuPressed)]
    [InlineData(Scene.ResetNotice)]
    [InlineData(Scene.Levels)]
    [InlineData(Scene.GamePressed)]
    [InlineData(Scene.AdsWindow)]
    [InlineData(Scene.AdsWindowWithoutVideos)]
    public void With_every_file_intact_nothing_is_named_and_no_placeholder_shows(Scene scene) =>
        Walk(null, scene, expectPlaceholder: false, expectNamed: false);

    [SkippableTheory]
    [InlineData("Symbols/Ui/Background.png", "pipe")]
    [InlineData("Symbols/Ui/Background.png", "/dev/zero")]
    [InlineData("Symbols/Borders/UiButton.png", "pipe")]
    [InlineData("Audio/Click.wav", "pipe")]
    [InlineData("Audio/Click.wav", "/dev/zero")]
    public void A_special_file_in_place_of_a_resource_neither_blocks_nor_fills_the_memory(string file, string special)
    {
        var path = Path.Combine(resources, file);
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

        var scene = file.StartsWith("Audio/", StringComparison.Ordinal) ? Scene.Answers : file.Contains("UiButton", StringComparison.Ordinal) ? Scene.Game : Scene.Menu;
        Walk(file, scene, expectPlaceholder: !file.StartsWith("Audio/", StringComparison.Ordinal), expectNamed: true);
    }

    [SkippableFact]
    public void A_sprite_wider_than_the_graphics_card_takes_is_a_placeholder_with_a_message()
    {
        // No graphics card takes a texture this wide; the file itself is small.
        File.WriteAllBytes(Path.Combine(resources, "Symbols/Ui/Background.png"), DamagedFiles.OneRowPng(40000));

        Walk("Symbols/Ui/Background.png", Scene.Menu, expectPlaceholder: true, expectNamed: true);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("outlines zeroed")]
    public void Without_a_usable_font_the_game_stops_before_its_window_with_the_path_and_no_stack_trace(string damage)
    {
        var font = Directory.GetFiles(Path.Combine(resources, "Fonts"), "*.ttf").Single();
        if (damage == "missing")
        {
            File.Delete(font);
        }
        else
        {
            File.WriteAllBytes(font, DamagedFiles.WithoutOutlines(File.ReadAllBytes(font)));
        }

        var start = new ProcessStartInfo(GamePaths.Executable) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in new[] { "--resources", resources, "--quit-after", "1" })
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

    private void Walk(string? file, Scene scene, bool expectPlaceholder, bool expectNamed)
    {
        var arguments = new List<string> { "--resources", resources, "--seed", "5" };
        if (scene is Scene.Game or Scene.GamePressed or Scene.AdsWindow or Scene.AdsWindowWithoutVideos or Scene.PlayedTo)
        {
            arguments.AddRange(["--screen", "Game"]);
        }

        if (scene == Scene.AdsWindowWithoutVideos)
        {
            arguments.AddRange(["--ads", "unavailable"]);
        }
        else if (scene == Scene.Levels)
        {
            arguments.AddRange(["--screen", "Levels"]);
        }

        using var game = RunningGame.Launch(display, new GameStart { Width = Width, Height = Height, Arguments = arguments });
        var resourcePath = file is null ? null : $"\"{Path.ChangeExtension(file, null)}\"";
        var shown = Show(game, scene, resourcePath);

        if (expectPlaceholder)
        {
            Assert.True(PlaceholderPixelCount(shown) >= PlaceholderPixels, $"No grey placeholder in the window for {file}:\n{game.Output}");
        }
        else if (file is null)
        {
            Assert.True(PlaceholderPixelCount(shown) < PlaceholderPixels, $"Placeholder grey in the intact {scene}.");
        }

        if (expectNamed)
        {
            game.WaitForOutput(resourcePath!);
        }

        Assert.DoesNotContain('\0', game.Output);
        Quit(game);
        var naming = game.Output.Split('\n').Count(line => resourcePath is not null ? line.Contains(resourcePath, StringComparison.Ordinal) : line.Contains("resource path", StringComparison.Ordinal));
        Assert.True(naming == (expectNamed ? 1 : 0), $"Expected {(expectNamed ? "one line" : "no line")} naming {resourcePath ?? "a resource"}:\n{game.Output}");
    }

    // Drives the game to the scene and returns the window as it shows it there (a press held while captured).
    private Pixels Show(RunningGame game, Scene scene, string? resourcePath)
    {
        switch (scene)
        {
            case Scene.MenuPressed:
                return WhileHeld(game, ScreenPlaces.Sound(Width, Height));
            case Scene.GamePressed:
                return WhileHeld(game, ScreenPlaces.PadKey('7', Width, Height));
            case Scene.ResetNotice:
                // Only progress can be cleared: play opens level 1 first.
                game.Click(ScreenPlaces.Play(Width, Height));
                game.Eventually(() => ProgressFile.Levels(game.DataDirectory) == 1, "play to open level 1");
                game.PressKey("Escape");
                Thread.Sleep(500);
                game.Click(ScreenPlaces.Sound(Width, Height) - new Vector2(0f, 0.102f * Height));
                Thread.Sleep(600);
                break;
            case Scene.AdsWindow or Scene.AdsWindowWithoutVideos:
                game.Click(ScreenPlaces.Help(Width, Height));
                Thread.Sleep(600);
                break;
            case Scene.Answers:
                // The sounds come with the main menu. A lone minus is a wrong answer whatever the riddle; then the right one.
                game.Click(ScreenPlaces.Play(Width, Height));
                game.Eventually(() => ProgressFile.Levels(game.DataDirectory) == 1, "play to open level 1");
                game.Click(ScreenPlaces.PadKey('-', Width, Height));
                game.Click(ScreenPlaces.Submit(Width, Height));
                game.PressKey("BackSpace");
                Solve(game, 0);
                break;
            case Scene.PlayedTo:
                for (var index = 0; index < 30 && !game.Output.Contains(resourcePath!, StringComparison.Ordinal); index++)
                {
                    Solve(game, index);
                }

                break;
        }

        Thread.Sleep(300);
        return game.CaptureWindow();
    }

    private static void Solve(RunningGame game, int index)
    {
        game.Eventually(() => ProgressFile.Levels(game.DataDirectory) > index, $"level {index + 1} to be saved");
        var keys = ProgressFile.Answer(game.DataDirectory, index).Select(symbol => symbol == '-' ? "minus" : symbol.ToString()).Append("Return");
        game.PressKeys([.. keys]);
        game.Eventually(() => ProgressFile.Levels(game.DataDirectory) > index + 1, $"level {index + 1} to be solved");
    }

    private Pixels WhileHeld(RunningGame game, Vector2 enginePosition)
    {
        var at = game.Letterbox().MapToWindow(enginePosition);
        Tool.Run(display.Name, toolTimeout, "xdotool", "mousemove", "--window", game.WindowId, ((int)at.X).ToString(CultureInfo.InvariantCulture), ((int)at.Y).ToString(CultureInfo.InvariantCulture), "mousedown", "1", "sleep", "0.4");
        try
        {
            return game.CaptureWindow();
        }
        finally
        {
            Tool.Run(display.Name, toolTimeout, "xdotool", "mouseup", "1", "sleep", "0.2");
        }
    }

    // Escape goes back screen by screen (closing a window first) and quits from the main menu.
    private static void Quit(RunningGame game)
    {
        for (var press = 0; press < 4; press++)
        {
            game.PressKey("Escape");
            try
            {
                Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(3)));
                return;
            }
            catch (TimeoutException)
            {
            }
        }

        Assert.Fail($"Escape did not end the game:\n{game.Output}");
    }

    private static int PlaceholderPixelCount(Pixels window)
    {
        var count = 0;
        for (var y = 0; y < window.Height; y++)
        {
            for (var x = 0; x < window.Width; x++)
            {
                if (Pixels.Near(window.At(x, y), (128, 128, 128), 1))
                {
                    count++;
                }
            }
        }

        return count;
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
