using System.Numerics;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Screens;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Window;

/// <summary>
/// The help flow in the real window with real X input and short videos: the hint, then the answer, each for a
/// video watched to its end; the ads window without videos; the help button's pulse; and a level opened from the
/// level grid. Each step keeps a screenshot in "screenshots" beside the test assembly.
/// </summary>
public sealed class HelpTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private const int ColourTolerance = 6;
    private const string CloseButton = "CloseButton";
    private const string AdsReady = "ads ready " + AdsButton.placementId;
    private const string VideoStarted = "video started " + AdsButton.placementId;
    private const string VideoFinished = "video finished " + AdsButton.placementId + " Finished";
    private static readonly (byte R, byte G, byte B) white = (255, 255, 255);
    private static readonly (byte R, byte G, byte B) grey = (128, 128, 128);

    // The video overlay's countdown ring: teal for the time left, a dim navy for the time gone.
    private static readonly (byte R, byte G, byte B) ringTeal = (60, 200, 200);
    private static readonly (byte R, byte G, byte B) ringGone = (51, 69, 115);

    [SkippableFact]
    public void TheHintThenTheAnswerForAWatchedVideoEachAndTheAnswerSolvesLevelOne()
    {
        // Videos long enough that a screenshot, slow on a loaded machine, still meets the first one playing.
        using var game = Launch("--seed", "11", "--ad-seconds", "2", "--ad-ready-seconds", "0.2");
        var data = game.DataDirectory;
        var seen = OpenLevelOne(game);

        game.WaitForTrace(AdsReady);
        seen = OpenAdsWindow(game, seen);
        var offer = game.KeepWhenStill("ads-window");
        AssertPlayButtonFace(offer, game, ScreenPlaces.WideButtonSprite);
        Assert.True(CaptionPixels(offer, game, white) > 50, "The play button's caption is not white.");

        game.ClickControl(AdsWindowLayout.PlayButtonName);
        seen = game.WaitForTrace(VideoStarted, seen);
        var letterbox = game.Letterbox();
        var ring = ScreenPlaces.VideoRingTop(game.Start.Width, game.Start.Height);
        game.KeepWhen("video-overlay", shot => RunningGame.ColourAt(shot, letterbox, ring) is var dash && (Pixels.Near(dash, ringTeal, ColourTolerance) || Pixels.Near(dash, ringGone, ColourTolerance)), "the video overlay's countdown ring");
        var watched = game.WaitForTrace(VideoFinished, seen);
        seen = game.WaitForTrace("laid out " + DialogManager.dialogModalPath, watched);
        game.Eventually(() => ProgressFile.Rewards(data, 0) == (true, false), "the watched video to unlock the hint");
        game.KeepWhenStill("hint-dialog");

        game.ClickControl(CloseButton);
        seen = game.WaitForTrace("dialog closed " + DialogManager.dialogModalPath, seen);
        game.WaitForTrace(AdsReady, watched);
        seen = OpenAdsWindow(game, seen);
        game.KeepWhenStill("answer-offer");
        game.ClickControl(AdsWindowLayout.PlayButtonName);
        watched = game.WaitForTrace(VideoFinished, seen);
        seen = game.WaitForTrace("laid out " + DialogManager.dialogModalPath, watched);
        game.Eventually(() => ProgressFile.Rewards(data, 0) == (true, true), "the second watched video to unlock the answer");
        game.KeepWhenStill("answer-dialog");

        game.ClickControl(CloseButton);
        seen = game.WaitForTrace("dialog closed " + DialogManager.dialogModalPath, seen);
        game.ClickControls([.. ProgressFile.Answer(data, 0).Select(PadKey), SubmitAnswer.ObjectName]);
        game.WaitForTrace("level 2", seen);
        game.Eventually(() => ProgressFile.Levels(data) == 2, "the unlocked answer to open level 2");
    }

    [SkippableFact]
    public void WithoutVideosThePlayButtonSaysNoAdsInGreyAndStartsNothing()
    {
        using var game = Launch("--ads", "unavailable");
        var seen = OpenAdsWindow(game, OpenLevelOne(game));
        var shot = game.KeepWhenStill("ads-window-no-ads");
        AssertPlayButtonFace(shot, game, ScreenPlaces.WideButtonDisabledSprite);
        Assert.True(CaptionPixels(shot, game, grey) > 50, "The play button's caption is not grey.");
        Assert.True(CaptionPixels(shot, game, white) < 10, "The play button's caption still has white in it.");

        // Nothing announces that a press started nothing: the window is watched for half a second after it.
        game.ClickControl(AdsWindowLayout.PlayButtonName);
        game.Throughout(() => !VideoOrWindowSince(game, seen), TimeSpan.FromSeconds(0.5), "no video starts and no window opens or closes");
        Assert.True(CaptionPixels(game.Keep("ads-window-no-ads-pressed"), game, grey) > 50, "Pressing the play button without a video changed the window.");

        // Input is taken in order, so once the close control has closed the window the press was handled too.
        game.ClickControl(CloseButton);
        var closed = game.WaitForTrace("dialog closed " + DialogManager.adsModalPath, seen);
        Assert.False(VideoOrWindowSince(game, seen, closed - 1), $"The press on the play button without a video did more:\n{string.Join('\n', game.TraceLines().Skip(seen))}");
    }

    [SkippableFact]
    public void TheThirdWrongAnswerMakesTheHelpButtonPulse()
    {
        using var game = Launch();
        var (width, height) = (game.Start.Width, game.Start.Height);
        OpenLevelOne(game);

        // A row of points across the help button's caption: the caption growing changes some of them.
        var centre = game.Control(HelpButton.ObjectName);
        var across = Enumerable.Range(-4, 9).Select(step => centre + new Vector2(step * 0.012f * height, 0f)).ToArray();
        var atRest = game.WaitUntilStill();
        var letterbox = game.Letterbox();
        var rest = across.Select(point => RunningGame.ColourAt(atRest, letterbox, point)).ToArray();

        game.ClickControls(Enumerable.Repeat(SubmitAnswer.ObjectName, 3));

        // The screenshot kept is the one that shows the caption grown.
        game.KeepWhen(
            "pulse",
            shot => across.Where((point, i) => !Pixels.Near(RunningGame.ColourAt(shot, letterbox, point), rest[i], ColourTolerance)).Any(),
            "the help button's caption to grow");
    }

    [SkippableFact]
    public void ALevelTileOfTheGridOpensTheGameScreenAtThatLevel()
    {
        using var game = Launch();
        var (width, height) = (game.Start.Width, game.Start.Height);
        var seen = game.WaitForTrace("laid out " + GlobalConstants.MainMenuScene);

        game.ClickControl(MainMenuLayout.LevelButtonName);
        seen = game.WaitForTrace("laid out " + GlobalConstants.LevelsScene, seen);
        game.KeepWhenStill("level-grid");

        // Every tile has the same name: the first of them in reading order is level 1's.
        game.Click(ScreenPlaces.FirstTile(game));
        seen = game.WaitForTrace("level 1", seen);
        game.WaitForTrace("laid out " + GlobalConstants.GameScene, seen);
        game.Eventually(() => ProgressFile.Levels(game.DataDirectory) == 1, "the tile of level 1 to open level 1");
        var shot = game.KeepWhenStill("level-one-from-grid");
        Assert.True(CaptionPixels(shot, game, white, game.Control(HelpButton.ObjectName), 0.05f * height) > 50, "The game screen's help button is not drawn.");
    }

    private RunningGame Launch(params string[] arguments) => RunningGame.Launch(display, new GameStart { Arguments = arguments });

    /// <summary>Plays from the menu into level 1 and returns the count of trace lines once the game screen is laid out.</summary>
    private static int OpenLevelOne(RunningGame game)
    {
        var seen = game.WaitForTrace("laid out " + GlobalConstants.MainMenuScene);
        game.ClickControl(MainMenuLayout.PlayButtonName);
        seen = game.WaitForTrace("laid out " + GlobalConstants.GameScene, seen);
        game.Eventually(() => ProgressFile.Levels(game.DataDirectory) == 1, "play to open level 1");
        return seen;
    }

    private static int OpenAdsWindow(RunningGame game, int seen)
    {
        game.ClickControl(HelpButton.ObjectName);
        return game.WaitForTrace("laid out " + DialogManager.adsModalPath, seen);
    }

    private static string PadKey(char symbol) => symbol == '-' ? GameLayout.MinusInputName : GameLayout.DigitInputName(symbol - '0');

    // True when a video or a window came or went among the trace lines from index after up to index before.
    private static bool VideoOrWindowSince(RunningGame game, int after, int before = int.MaxValue) =>
        game.TraceLines().Take(before).Skip(after).Any(line => line.StartsWith("video ", StringComparison.Ordinal) || line.StartsWith("dialog ", StringComparison.Ordinal));

    // The ads window's play button shows the face of the sprite, left of its caption.
    private static void AssertPlayButtonFace(Pixels shot, RunningGame game, string sprite)
    {
        var face = Pixels.Load(GamePaths.Resource(sprite)).At(ScreenPlaces.WideButtonSampleX, ScreenPlaces.WideButtonSampleY);
        var sample = game.Control(AdsWindowLayout.PlayButtonName) - new Vector2(0.059f * game.Start.Height, 0f);
        var shown = RunningGame.ColourAt(shot, game.Letterbox(), sample);
        Assert.True(Pixels.Near(shown, face, ColourTolerance), $"The ads window's play button shows {shown}, not the face of {sprite} {face}.");
    }

    private static int CaptionPixels(Pixels shot, RunningGame game, (byte R, byte G, byte B) colour) =>
        CaptionPixels(shot, game, colour, game.Control(AdsWindowLayout.PlayButtonName), 0.05f * game.Start.Height);

    // Pixels near the colour in a square of the given half side around an engine position.
    private static int CaptionPixels(Pixels shot, RunningGame game, (byte R, byte G, byte B) colour, Vector2 centre, float halfSide)
    {
        var letterbox = game.Letterbox();
        var count = 0;
        for (var y = -halfSide; y <= halfSide; y += 2f)
        {
            for (var x = -halfSide; x <= halfSide; x += 2f)
            {
                if (Pixels.Near(RunningGame.ColourAt(shot, letterbox, centre + new Vector2(x, y)), colour, 24))
                {
                    count++;
                }
            }
        }

        return count;
    }
}
