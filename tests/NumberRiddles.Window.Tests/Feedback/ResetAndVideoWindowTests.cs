using System.Globalization;
using System.Numerics;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Window.Tests.Harness;
using NumberRiddles.Window.Tests.Window;

namespace NumberRiddles.Window.Tests.Feedback;

/// <summary>
/// With real clicks and keys: a progress reset and its Undo, which puts the file back byte for byte and which Play
/// follows; and the back key during a video, which skips it (no reward, the ads window still open) while a video
/// watched to its end afterwards still grants the hint; the video's skip key reached by Tab and pressed by Enter. The notice's and the no-ads button's texts are measured for
/// contrast on the game's own screenshots.
/// </summary>
public sealed class ResetAndVideoWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [SkippableTheory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void UndoAfterAResetPutsTheProgressFileBackByteForByteAndPlayContinuesThere(int width, int height)
    {
        using var game = RunningGame.Launch(display, new GameStart { Width = width, Height = height, Arguments = ["--seed", "11", "--screen", "Game"] });
        var data = game.DataDirectory;
        var tag = $"{width}x{height}";
        var seen = game.WaitForTrace("level 1");
        Solve(game, 0);
        seen = game.WaitForTrace("level 2", seen);
        game.PressKey("Escape");
        seen = game.WaitForTrace($"laid out {MainMenu}", seen);
        var before = File.ReadAllBytes(ProgressFile.PathIn(data));

        // Undo is offered for some seconds, and for as long as the keyboard focus rests on it: the focus holds the
        // offer while a loaded machine is slow to show it; the pointer then presses it where the focus line places it.
        // The notice's look is checked on a second reset, where a slow screenshot cannot make the test miss the offer.
        ClearProgress(game, data);
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(data, "r.dat.before-reset")));
        FocusUndo(game);
        var fill = ScreenLooks.NoticeMessage(width, height) - new Vector2(0.1f * height, 0f);
        AwaitNotice(game, fill);
        game.Click(FocusedPlace(game));
        game.Eventually(() => File.ReadAllBytes(ProgressFile.PathIn(data)).AsSpan().SequenceEqual(before), "Undo to put the progress file back as it was");
        LogicalScreenshots.Keep(game, $"reset-undone-{tag}");

        // The undo key went away under the focus, which rests on Play: Enter continues at the restored level 2, and
        // its answer solves it and opens level 3.
        game.Eventually(() => LastFocus(game).StartsWith($"focus {PlayButton} ", StringComparison.Ordinal), "the focus to rest on Play after Undo");
        game.PressKey("Return");
        seen = game.WaitForTrace("level 2", seen);
        Solve(game, 1);
        seen = game.WaitForTrace("level 3", seen);
        Assert.Equal(3, ProgressFile.Levels(data));

        game.PressKey("Escape");
        game.WaitForTrace($"laid out {MainMenu}", seen);
        ClearProgress(game, data);
        AwaitNotice(game, fill);
        var notice = LogicalScreenshots.Keep(game, $"reset-notice-{tag}");
        var message = ScreenLooks.TextContrast(notice, ScreenLooks.NoticeMessage(width, height), 0.008f * height);
        var undo = ScreenLooks.TextContrast(notice, ScreenLooks.Undo(width, height), 0.008f * height);
        Assert.True(message >= 4.5 && undo >= 4.5, $"The notice reads at {message:F2}:1, its undo key at {undo:F2}:1.");
    }

    [SkippableTheory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void TheBackKeySkipsTheVideoOnTheSameScreenAndAVideoWatchedToItsEndStillGrantsTheHint(int width, int height)
    {
        // Long enough a video that the screenshot, slow to save on a loaded machine, leaves time to skip it.
        using var game = RunningGame.Launch(display, new GameStart { Width = width, Height = height, Arguments = ["--seed", "11", "--screen", "Game", "--ad-seconds", "8"] });
        var data = game.DataDirectory;
        var tag = $"{width}x{height}";
        game.WaitForTrace("level 1");
        var ready = game.WaitForTrace(AdsReady);
        game.ClickControl(HelpButton);
        var seen = game.WaitForTrace($"laid out {AdsWindow}", ready);

        game.ClickControl(AdsPlayButton);
        seen = game.WaitForTrace(VideoStarted, seen);
        LogicalScreenshots.Keep(game, $"video-playing-{tag}");
        game.PressKey("Escape");

        seen = game.WaitForTrace($"{VideoFinished} Skipped", seen);
        var play = game.Control(AdsPlayButton) - new Vector2(0.059f * height, 0f);
        AwaitWideButton(game, play, "the ads window back after the skipped video");
        LogicalScreenshots.Keep(game, $"video-skipped-{tag}");
        var after = game.TraceLines().Skip(seen - 1).ToList();
        Assert.DoesNotContain(after, line => line.StartsWith("screen ", StringComparison.Ordinal) || line.StartsWith("dialog closed", StringComparison.Ordinal));
        Assert.Equal((false, false), ProgressFile.Rewards(data, 0));

        // The next video is watched to its end, on the same screen and window.
        seen = game.WaitForTrace(AdsReady, seen);
        game.ClickControl(AdsPlayButton);
        seen = game.WaitForTrace(VideoStarted, seen);
        game.WaitForTrace($"{VideoFinished} Finished", seen, TimeSpan.FromSeconds(30));
        game.Eventually(() => ProgressFile.Rewards(data, 0) == (true, false), "the watched video to unlock the hint");
    }

    [SkippableTheory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void TheVideosSkipKeyIsReachedByTheKeyboardAndEnterPressesIt(int width, int height)
    {
        using var game = RunningGame.Launch(display, new GameStart { Width = width, Height = height, Arguments = ["--seed", "11", "--screen", "Game", "--ad-seconds", "30"] });
        game.WaitForTrace("level 1");
        var ready = game.WaitForTrace(AdsReady);
        game.ClickControl(HelpButton);
        var seen = game.WaitForTrace($"laid out {AdsWindow}", ready);
        game.ClickControl(AdsPlayButton);
        seen = game.WaitForTrace(VideoStarted, seen);

        game.PressKey("Tab");
        game.Eventually(() => game.TraceLines().Skip(seen).Any(line => line.StartsWith("focus Skip ", StringComparison.Ordinal)), "the focus on the video's skip key");
        LogicalScreenshots.Keep(game, $"video-skip-focused-{width}x{height}");
        game.PressKey("Return");

        game.WaitForTrace($"{VideoFinished} Skipped", seen);
        Assert.Equal((false, false), ProgressFile.Rewards(game.DataDirectory, 0));
    }

    [SkippableTheory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void WithoutVideosThePlayButtonLooksDisabledAndItsGreyCaptionStillReads(int width, int height)
    {
        using var game = RunningGame.Launch(display, new GameStart { Width = width, Height = height, Arguments = ["--screen", "Game", "--ads", "unavailable"] });
        game.WaitForTrace("level 1");
        game.ClickControl(HelpButton);
        game.WaitForTrace($"laid out {AdsWindow}");
        var face = Pixels.Load(GamePaths.Resource(ScreenPlaces.WideButtonDisabledSprite)).At(ScreenPlaces.WideButtonSampleX, ScreenPlaces.WideButtonSampleY);
        var sample = game.Control(AdsPlayButton) - new Vector2(0.059f * height, 0f);
        game.Eventually(() => Pixels.Near(RunningGame.ColourAt(game.CaptureWindow(), game.Letterbox(), sample), face, 6), "the disabled play button");

        var shot = LogicalScreenshots.Keep(game, $"ads-window-no-ads-{width}x{height}");
        var caption = ScreenLooks.TextContrast(shot, game.Control(AdsPlayButton) + new Vector2(0f, 0.01f * height), 0.009f * height);
        Assert.True(caption >= 3.0, $"The grey no-ads caption reads at {caption:F2}:1 against the disabled face.");
    }

    private const string MainMenu = "MainMenu";
    private const string AdsWindow = "Prefabs/AdsWindow";
    private const string ClearProgressButton = "ClearProgressButton";
    private const string PlayButton = "PlayButton";
    private const string HelpButton = "HelpButton";
    private const string AdsPlayButton = "AdsPlayButton";
    private const string AdsReady = "ads ready rewardedVideo";
    private const string VideoStarted = "video started rewardedVideo";
    private const string VideoFinished = "video finished rewardedVideo";

    private static void ClearProgress(RunningGame game, string data)
    {
        game.ClickControl(ClearProgressButton);
        game.Eventually(() => ProgressFile.Levels(data) == 0 && File.Exists(ProgressFile.PathIn(data)), "the reset to empty the progress file");
    }

    private static void FocusUndo(RunningGame game)
    {
        var undoFocused = $"focus {UndoResetButton.ObjectName} ";
        for (var press = 0; press < 6 && !LastFocus(game).StartsWith(undoFocused, StringComparison.Ordinal); press++)
        {
            var seen = game.TraceLines().Count;
            game.PressKey("Down");
            game.Eventually(() => game.TraceLines().Skip(seen).Any(IsFocusLine), "the focus to move down");
        }

        Assert.StartsWith(undoFocused, LastFocus(game));
    }

    // Where the game's own layout put the focused control, from its latest focus line.
    private static Vector2 FocusedPlace(RunningGame game) =>
        LastFocus(game).Split(' ') is [_, _, var x, var y, _, _]
            ? new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
            : throw new InvalidOperationException($"No focus line in the trace:\n{game.Output}");

    private static string LastFocus(RunningGame game) => game.TraceLines().LastOrDefault(IsFocusLine) ?? string.Empty;

    private static bool IsFocusLine(string traceLine) => traceLine.StartsWith("focus ", StringComparison.Ordinal);

    private static void AwaitNotice(RunningGame game, Vector2 fill) =>
        game.Eventually(() => Pixels.Near(RunningGame.ColourAt(game.CaptureWindow(), game.Letterbox(), fill), ScreenLooks.OffWhite, 8), "the notice to rise in");

    private static void Solve(RunningGame game, int index)
    {
        foreach (var symbol in ProgressFile.Answer(game.DataDirectory, index))
        {
            game.PressKey(symbol == '-' ? "minus" : symbol.ToString());
        }

        game.PressKey("Return");
    }

    private static (byte R, byte G, byte B) ButtonFace() =>
        Pixels.Load(GamePaths.Resource(ScreenPlaces.WideButtonSprite)).At(ScreenPlaces.WideButtonSampleX, ScreenPlaces.WideButtonSampleY);

    private static void AwaitWideButton(RunningGame game, Vector2 sample, string awaited) =>
        game.Eventually(() => Pixels.Near(RunningGame.ColourAt(game.CaptureWindow(), game.Letterbox(), sample), ButtonFace(), 6), awaited, TimeSpan.FromSeconds(15));
}
