/*
 * Drives the launched game through real clicks and key presses and judges it by its trace, its
 * progress file and the pixels in its window. Answers come from the progress file through
 * ProgressFile, so the tests solve each level without knowing the riddles. The value returned by
 * one trace wait is handed to the next wait, which keeps the steps in order. Labels and captions
 * are compared as coarse fingerprints built by Region, never read as text.
 */
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Screens;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Window;

/// <summary>
/// Playing in the real window with real X input: levels solved on the pad with clicks and with the keyboard,
/// back to the menu with Escape, and the sound setting kept across a restart.
/// </summary>
public sealed class PlayTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private const int ColourTolerance = 6;

    [SkippableFact]
    public void SolvesLevelsWithClicksAndWithTheKeyboardThenGoesBackToTheMenu()
    {
        // The fixed seed is passed so that runs are meant to meet the same riddles; the answers
        // are still read from the progress file rather than written here.
        using var game = RunningGame.Launch(display, new GameStart { Arguments = ["--seed", "11"] });
        var data = game.DataDirectory;
        var seen = game.WaitForTrace("laid out " + GlobalConstants.MainMenuScene);

        game.ClickControl(MainMenuLayout.PlayButtonName);
        seen = game.WaitForTrace("laid out " + GlobalConstants.GameScene, seen);
        var levelOne = AwaitSteadyLabel(game);

        // Answers are indexed from 0, so level 1 is entry 0. The entry can be read only once the
        // game has stored the level, hence the wait for the game screen first.
        foreach (var symbol in ProgressFile.Answer(data, 0))
        {
            game.ClickControl(PadKey(symbol));
        }

        game.ClickControl(SubmitAnswer.ObjectName);
        seen = game.WaitForTrace("level 2", seen);
        var levelTwo = AwaitSteadyLabel(game);
        Assert.NotEqual(levelOne, levelTwo);

        foreach (var symbol in ProgressFile.Answer(data, 1))
        {
            // X names the minus key "minus", while a digit's key name is the digit itself.
            game.PressKey(symbol == '-' ? "minus" : symbol.ToString());
        }

        game.PressKey("Return");
        seen = game.WaitForTrace("level 3", seen);
        Assert.NotEqual(levelTwo, AwaitSteadyLabel(game));

        game.PressKey("Escape");
        game.WaitForTrace("screen " + GlobalConstants.MainMenuScene, seen);
        // Two levels were solved and the third was opened, so three are stored.
        Assert.Equal(3, ProgressFile.Levels(data));
    }

    /// <summary>
    /// Five levels played as fast as X can send input: each answer typed with `xdotool type --delay 0` and submitted
    /// with `xdotool key --delay 0`, clicked on the pad with plain clicks in one run, or keyed in one run with two digits
    /// too many taken back by Backspace; every press must count, in order.
    /// </summary>
    [SkippableFact]
    public void FiveLevelsTypedAndClickedAtMachineSpeed()
    {
        using var game = RunningGame.Launch(display, new GameStart { Arguments = ["--seed", "5"] });
        var data = game.DataDirectory;
        var seen = game.WaitForTrace("laid out " + GlobalConstants.MainMenuScene);
        game.ClickControl(MainMenuLayout.PlayButtonName);
        seen = game.WaitForTrace("laid out " + GlobalConstants.GameScene, seen);

        for (var level = 1; level <= 5; level++)
        {
            var answer = ProgressFile.Answer(data, level - 1);
            // Levels 1 and 4 are typed, 2 and 5 clicked, and 3 is keyed with surplus digits. An
            // answer of -12 on level 3 is sent as minus, 1, 2, 9, 9, BackSpace, BackSpace, Return,
            // so a lost or reordered press leaves a wrong answer and level 4 does not open.
            switch (level % 3)
            {
                case 1:
                    game.Type(answer);
                    game.PressKey("Return");
                    break;
                case 2:
                    game.ClickControls([.. answer.Select(PadKey), SubmitAnswer.ObjectName]);
                    break;
                default:
                    game.PressKey([.. answer.Select(Keysym), "9", "9", "BackSpace", "BackSpace", "Return"]);
                    break;
            }

            // The next pass reads the answer of the level just opened, so it must not start before
            // the game reports that level.
            seen = game.WaitForTrace($"level {level + 1}", seen);
        }

        Assert.Equal(6, ProgressFile.Levels(data));
    }

    [SkippableFact]
    public void TheSoundSettingIsKeptAcrossARestart()
    {
        // Both launches are given this one directory, which is how the setting can outlive the
        // first game.
        var data = Directory.CreateTempSubdirectory("numberriddles-kept-").FullName;
        try
        {
            var start = new GameStart { DataDirectory = data };
            var (width, height) = (start.Width, start.Height);
            string on, off;
            using (var game = RunningGame.Launch(display, start))
            {
                AwaitMenu(game);
                on = Caption(game);
                game.ClickControl(SoundButton.ObjectName);
                game.Eventually(() => Caption(game) != on, "the toggle to change its caption");
                off = Caption(game);
                // Checked while the game is still running, so the setting has to be saved on the
                // click and not only on exit. The quotes are part of the search: the value is
                // stored as a JSON string.
                Assert.Contains("\"False\"", File.ReadAllText(Path.Combine(data, "preferences.json")), StringComparison.Ordinal);
                game.PressKey("Escape");
                Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(10)));
            }

            // The first game has exited and been disposed by now, so the caption can come only
            // from what was saved.
            using (var game = RunningGame.Launch(display, start))
            {
                AwaitMenu(game);
                Assert.Equal(off, Caption(game));
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Subtracting '0' turns a digit character into its value: '7' gives 7. Only digits and the
    /// minus sign are valid here.
    /// </summary>
    private static string PadKey(char symbol) => symbol == '-' ? GameLayout.MinusInputName : GameLayout.DigitInputName(symbol - '0');

    private static string Keysym(char symbol) => symbol == '-' ? "minus" : symbol.ToString();

    /// <summary>
    /// Polls one point of the play button until it matches the same point of the resting sprite,
    /// because the window may exist before the menu is drawn.
    /// </summary>
    private static void AwaitMenu(RunningGame game)
    {
        var (width, height) = (game.Start.Width, game.Start.Height);
        var resting = Pixels.Load(GamePaths.Resource(ScreenPlaces.PrimaryButtonSprite)).At(ScreenPlaces.WideButtonSampleX, ScreenPlaces.WideButtonSampleY);
        game.Eventually(
            () => Pixels.Near(RunningGame.ColourAt(game.CaptureWindow(), game.Letterbox(), ScreenPlaces.PlaySample(game)), resting, ColourTolerance),
            "the main menu's play button");
    }

    // The label's pixels, once two captures in a row agree (the new level is drawn).
    private static string AwaitSteadyLabel(RunningGame game)
    {
        // The empty start is never compared: the first poll moves the earlier capture into it.
        // Callers wait for the level's trace first, since the old label would count as steady too.
        var previous = string.Empty;
        var current = Region(game, ScreenPlaces.LevelLabel(game.Start.Width, game.Start.Height));
        game.Eventually(
            () =>
            {
                previous = current;
                current = Region(game, ScreenPlaces.LevelLabel(game.Start.Width, game.Start.Height));
                return previous == current;
            },
            "the level label to settle");
        return current;
    }

    private static string Caption(RunningGame game) => Region(game, ScreenPlaces.SoundCaption(game));

    /// <summary>A fingerprint of a rectangle of the logical screen as the window shows it.</summary>
    private static string Region(RunningGame game, (int X, int Y, int Width, int Height) area)
    {
        // One capture serves the whole rectangle, so the points cannot come from different frames.
        var window = game.CaptureWindow();
        var letterbox = game.Letterbox();
        var fingerprint = new System.Text.StringBuilder();
        // Every third pixel in both directions is enough to tell captions apart and keeps the
        // string short.
        for (var y = area.Y; y < area.Y + area.Height; y += 3)
        {
            for (var x = area.X; x < area.X + area.Width; x += 3)
            {
                // The rectangle counts rows from the top, engine positions from the bottom: on a
                // screen 1920 high, row 48 is looked up at 1872.
                var (r, _, _) = RunningGame.ColourAt(window, letterbox, new System.Numerics.Vector2(x, game.Start.Height - y));
                // Red alone separates white lettering from the dark or teal faces behind it, and
                // the threshold hides small shade differences between captures.
                fingerprint.Append(r > 200 ? '#' : '.');
            }
        }

        return fingerprint.ToString();
    }
}
