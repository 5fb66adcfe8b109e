using System.Globalization;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Screens;
using NumberRiddles.Window.Tests.Harness;
using NumberRiddles.Window.Tests.Window;

namespace NumberRiddles.Window.Tests.Reliability;

/// <summary>
/// A copy of the built game's resources, and the walk of the game on it to where a file shows: the game named
/// the file once or not at all, drew a grey placeholder or none, and quit from the keyboard. The copy is
/// deleted on dispose.
/// </summary>
public sealed class ResourceWalk(VirtualDisplay display) : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    // A placeholder covers at least this many pixels of the window; the intact art has none of its grey.
    private const int PlaceholderPixels = 40;

    private const string TintedMark = "Symbols/Feedback/HighlightSquare.png";
    private const string RevealedMark = "Symbols/Borders/Revealed.png";

    private static readonly TimeSpan toolTimeout = TimeSpan.FromSeconds(20);

    /// <summary>Every sprite and sound the game loads, with the scene it first shows in.</summary>
    public static TheoryData<string, ResourceScene> Files => new()
    {
        { "Symbols/Ui/Background.png", ResourceScene.Menu },
        { "Symbols/Ui/WideButton.png", ResourceScene.Menu },
        { "Symbols/Ui/WideButtonPressed.png", ResourceScene.MenuPressed },
        { "Symbols/Ui/PrimaryButton.png", ResourceScene.Menu },
        { "Symbols/Ui/PrimaryButtonPressed.png", ResourceScene.MenuPlayPressed },
        { "Symbols/Ui/QuietButton.png", ResourceScene.Menu },
        { "Symbols/Ui/QuietButtonPressed.png", ResourceScene.MenuClearPressed },
        { "Symbols/Borders/Lock.png", ResourceScene.Levels },
        { "Symbols/Borders/Revealed.png", ResourceScene.Levels },
        { "Symbols/Ui/Snackbar.png", ResourceScene.ResetNotice },
        { "Symbols/Ui/UndoButton.png", ResourceScene.ResetNotice },
        { "Symbols/Ui/Panel.png", ResourceScene.AdsWindow },
        { "Symbols/Ui/CloseButton.png", ResourceScene.AdsWindow },
        { "Symbols/Ui/WideButtonDisabled.png", ResourceScene.AdsWindowWithoutVideos },
        { "Symbols/Borders/NumberBorder.png", ResourceScene.Menu },
        { "Symbols/Borders/HiddenNumber.png", ResourceScene.Menu },
        { "Symbols/Borders/UiButton.png", ResourceScene.Game },
        { "Symbols/Borders/PressedUiButton.png", ResourceScene.GamePressed },
        { "Symbols/Borders/SquereAngeled.png", ResourceScene.PlayedTo },
        { "Symbols/Borders/CurrentSquereAngeled.png", ResourceScene.Levels },
        { "Symbols/Borders/HiddenSquereAngeled.png", ResourceScene.PlayedTo },
        { "Symbols/Borders/Arrow.png", ResourceScene.Game },
        { "Symbols/Borders/Triagle.png", ResourceScene.PlayedTo },
        { "Symbols/Feedback/Check.png", ResourceScene.Answers },
        { "Symbols/Feedback/Cross.png", ResourceScene.Answers },
        { "Symbols/Feedback/FieldFlash.png", ResourceScene.Answers },
        { "Symbols/Feedback/FieldFrame.png", ResourceScene.Answers },
        { "Symbols/Feedback/Sparkle.png", ResourceScene.Answers },
        { "Symbols/Feedback/HighlightSquare.png", ResourceScene.Explanation },
        { "Symbols/Ui/ExplanationPanel.png", ResourceScene.Explanation },
        { "Audio/Click.wav", ResourceScene.Answers },
        { "Audio/Success.wav", ResourceScene.Answers },
        { "Audio/Fail.wav", ResourceScene.Answers },
    };

    /// <summary>
    /// True when a damaged <paramref name="file"/> leaves a placeholder long enough to be caught: a sprite, except the
    /// answers' marks, which show for a moment only, and the explanation's mark, whose placeholder takes the mark's
    /// teal tint instead of the grey, and the level grid's mark of a level solved through its unlocked answer, which the
    /// grid loads with its other marks but shows beside such a level only.
    /// </summary>
    public static bool ShowsItsPlaceholder(string file, ResourceScene scene) =>
        file.EndsWith(".png", StringComparison.Ordinal) && scene != ResourceScene.Answers && file != TintedMark && file != RevealedMark;

    /// <summary>
    /// True when its scene draws the file, so a garbled copy is found (and named) then: all but the mark of a level
    /// solved through its unlocked answer, which the grid only shows beside such a level.
    /// </summary>
    public static bool IsDrawnInItsScene(string file) => file != RevealedMark;

    /// <summary>The folder the game reads its resources from (--resources).</summary>
    public string Resources { get; } = CopyOfResources();

    public void Dispose() => Directory.Delete(Resources, recursive: true);

    /// <summary>The path of a resource file in the copy, such as "Audio/Click.wav".</summary>
    public string PathOf(string file) => Path.Combine(Resources, file);

    /// <summary>
    /// Starts the game on the copy, drives it to <paramref name="scene"/> and checks what it shows and prints
    /// about <paramref name="file"/> (null: about any resource), then quits it with Escape.
    /// </summary>
    public void Walk(string? file, ResourceScene scene, bool expectPlaceholder, bool expectNamed)
    {
        var arguments = new List<string> { "--resources", Resources, "--seed", "5" };
        if (scene is ResourceScene.Game or ResourceScene.GamePressed or ResourceScene.AdsWindow or ResourceScene.AdsWindowWithoutVideos or ResourceScene.PlayedTo)
        {
            arguments.AddRange(["--screen", "Game"]);
        }

        if (scene == ResourceScene.AdsWindowWithoutVideos)
        {
            arguments.AddRange(["--ads", "unavailable"]);
        }
        else if (scene == ResourceScene.Levels)
        {
            arguments.AddRange(["--screen", "Levels"]);
        }

        using var game = RunningGame.Launch(display, new GameStart { Width = Width, Height = Height, Arguments = arguments });
        var resourcePath = file is null ? null : $"\"{Path.ChangeExtension(file, null)}\"";
        var held = Show(game, scene);

        if (expectPlaceholder)
        {
            game.Eventually(() => PlaceholderPixelCount(game.CaptureWindow()) >= PlaceholderPixels, $"a grey placeholder in the window for {file}");
        }
        else if (file is null)
        {
            Assert.True(PlaceholderPixelCount(game.WaitUntilStill()) < PlaceholderPixels, $"Placeholder grey in the intact {scene}.");
        }

        if (held)
        {
            Tool.Run(display.Name, toolTimeout, "xdotool", "mouseup", "1");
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

    // Drives the game to the scene; true when the left button is left held down there (a pressed look).
    private bool Show(RunningGame game, ResourceScene scene)
    {
        switch (scene)
        {
            case ResourceScene.MenuPressed:
                Hold(game, SoundButton.ObjectName);
                return true;
            case ResourceScene.MenuPlayPressed:
                Hold(game, MainMenuLayout.PlayButtonName);
                return true;
            case ResourceScene.MenuClearPressed:
                Hold(game, MainMenuLayout.ClearProgressButtonName);
                return true;
            case ResourceScene.GamePressed:
                Hold(game, ScreenPlaces.PadKeyName('7'));
                return true;
            case ResourceScene.ResetNotice:
                // Undo is offered only for a reset that cleared a solved level: level 1 is solved first.
                game.ClickControl(MainMenuLayout.PlayButtonName);
                Solve(game, 0);
                var seen = game.TraceLines().Count;
                game.PressKey("Escape");
                game.WaitForTrace($"laid out {GameScreens.FirstScreen}", seen);
                game.ClickControl(MainMenuLayout.ClearProgressButtonName);
                game.Eventually(() => ProgressFile.Levels(game.DataDirectory) == 0, "the reset to empty the progress");
                break;
            case ResourceScene.AdsWindow or ResourceScene.AdsWindowWithoutVideos:
                var before = game.TraceLines().Count;
                game.ClickControl(HelpButton.ObjectName);
                game.WaitForTrace("laid out Prefabs/AdsWindow", before);
                break;
            case ResourceScene.Answers:
                // The sounds come with the main menu. A lone minus is a wrong answer whatever the riddle; then the right one.
                game.ClickControl(MainMenuLayout.PlayButtonName);
                game.Eventually(() => ProgressFile.Levels(game.DataDirectory) == 1, "play to open level 1");
                game.ClickControl(GameLayout.MinusInputName);
                game.ClickControl(SubmitAnswer.ObjectName);
                game.PressKey("BackSpace");
                Solve(game, 0);
                break;
            case ResourceScene.Explanation:
                ShowExplanation(game);
                break;
            case ResourceScene.PlayedTo:
                // Played until the level that shows the file: the window says so, not the message naming it, which
                // comes on another stream and may trail the level it belongs to.
                for (var index = 0; index < 30 && PlaceholderPixelCount(game.WaitUntilStill()) < PlaceholderPixels; index++)
                {
                    Solve(game, index);
                }

                break;
        }

        return false;
    }

    // Level 1 solved, then replayed from the grid (its first tile) with its explanation stepped to the end.
    private static void ShowExplanation(RunningGame game)
    {
        game.ClickControl(MainMenuLayout.PlayButtonName);
        game.WaitForTrace("laid out Game");
        Solve(game, 0);

        // The main menu has a control of the same name: the game screen's is clicked once its controls are listed, and
        // level 2, which comes in after the success moment, rests where the trace places it.
        game.WaitUntilStill();
        var seen = game.TraceLines().Count;
        game.ClickControl(GameLayout.LevelButtonName);
        seen = game.WaitForTrace("laid out Levels", seen);
        game.Click(game.Controls("Number")[0]);
        seen = game.WaitForTrace("laid out Game", seen);
        game.ClickControl(FreeWhyButton.ObjectName);
        seen = game.WaitForTraceStartingWith("explanation ", seen);
        var steps = int.Parse(game.TraceLines()[seen - 1].Split('/')[^1], CultureInfo.InvariantCulture);
        for (var step = 2; step <= steps; step++)
        {
            game.ClickControl(ExplanationViewLayout.NextButtonName);
            seen = game.WaitForTraceStartingWith("explanation ", seen);
        }
    }

    private static void Solve(RunningGame game, int index)
    {
        game.Eventually(() => ProgressFile.Levels(game.DataDirectory) > index, $"level {index + 1} to be saved");
        var keys = ProgressFile.Answer(game.DataDirectory, index).Select(symbol => symbol == '-' ? "minus" : symbol.ToString()).Append("Return");
        game.PressKey([.. keys]);
        game.Eventually(() => ProgressFile.Levels(game.DataDirectory) > index + 1, $"level {index + 1} to be solved");
    }

    private void Hold(RunningGame game, string control)
    {
        var at = game.Letterbox().MapToWindow(game.Control(control));
        Tool.Run(display.Name, toolTimeout, "xdotool", "mousemove", "--window", game.WindowId, ((int)at.X).ToString(CultureInfo.InvariantCulture), ((int)at.Y).ToString(CultureInfo.InvariantCulture), "mousedown", "1");
    }

    // Escape goes back screen by screen (closing a window first) and quits from the main menu.
    private static void Quit(RunningGame game)
    {
        for (var press = 0; press < 4; press++)
        {
            var seen = game.TraceLines().Count;
            try
            {
                game.PressKey("Escape");
            }
            catch (InvalidOperationException exception) when (exception.Message.Contains("BadWindow", StringComparison.Ordinal))
            {
                // The window went as the last Escape quit the game, after a line the step back looks for.
                Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(10)));
                return;
            }

            game.Eventually(() => game.HasEnded || game.TraceLines().Skip(seen).Any(IsStepBack), "Escape to go back or to quit");
            if (game.HasEnded)
            {
                Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(10)));
                return;
            }
        }

        Assert.Fail($"Escape did not end the game:\n{game.Output}");
    }

    private static bool IsStepBack(string traceLine) =>
        traceLine.StartsWith("screen ", StringComparison.Ordinal) || traceLine.StartsWith("dialog closed ", StringComparison.Ordinal);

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
