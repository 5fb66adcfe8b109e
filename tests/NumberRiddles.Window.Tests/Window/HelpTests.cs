using System.Numerics;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Window;

/// <summary>
/// The help flow in the real window with real X input and one-second videos: the hint, then the answer, each
/// for a video watched to its end; the ads window without videos; the help button's pulse; and a level opened
/// from the level grid. Each step keeps a screenshot in "screenshots" beside the test assembly.
/// </summary>
public sealed class HelpTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private const int ColourTolerance = 6;
    private static readonly (byte R, byte G, byte B) white = (255, 255, 255);
    private static readonly (byte R, byte G, byte B) grey = (128, 128, 128);

    [SkippableFact]
    public void TheHintThenTheAnswerForAWatchedVideoEachAndTheAnswerSolvesLevelOne()
    {
        using var game = Launch("--seed", "11", "--ad-seconds", "1");
        var (width, height) = (game.Start.Width, game.Start.Height);
        var data = game.DataDirectory;
        OpenLevelOne(game);

        // The first video gets ready a second after the start.
        Thread.Sleep(1200);
        game.Click(ScreenPlaces.Help(width, height));
        AwaitAdsWindow(game);
        Assert.True(CaptionPixels(game.Keep("ads-window"), game, white) > 50, "The play button's caption is not white.");

        game.Click(ScreenPlaces.AdsPlay(width, height));
        Thread.Sleep(300);
        game.Keep("video-overlay");
        game.Eventually(() => ProgressFile.Rewards(data, 0) == (true, false), "the watched video to unlock the hint");
        Thread.Sleep(300);
        game.Keep("hint-dialog");

        game.Click(ScreenPlaces.CloseWindow(width, height));
        Thread.Sleep(1200);
        game.Click(ScreenPlaces.Help(width, height));
        AwaitAdsWindow(game);
        game.Keep("answer-offer");
        game.Click(ScreenPlaces.AdsPlay(width, height));
        game.Eventually(() => ProgressFile.Rewards(data, 0) == (true, true), "the second watched video to unlock the answer");
        Thread.Sleep(300);
        game.Keep("answer-dialog");

        game.Click(ScreenPlaces.CloseWindow(width, height));
        foreach (var symbol in ProgressFile.Answer(data, 0))
        {
            game.Click(ScreenPlaces.PadKey(symbol, width, height));
        }

        game.Click(ScreenPlaces.Submit(width, height));
        game.Eventually(() => ProgressFile.Levels(data) == 2, "the unlocked answer to open level 2");
    }

    [SkippableFact]
    public void WithoutVideosThePlayButtonSaysNoAdsInGreyAndStartsNothing()
    {
        using var game = Launch("--ads", "unavailable");
        var (width, height) = (game.Start.Width, game.Start.Height);
        OpenLevelOne(game);

        game.Click(ScreenPlaces.Help(width, height));
        AwaitAdsWindow(game, ScreenPlaces.WideButtonDisabledSprite);
        var shot = game.Keep("ads-window-no-ads");
        Assert.True(CaptionPixels(shot, game, grey) > 50, "The play button's caption is not grey.");
        Assert.True(CaptionPixels(shot, game, white) < 10, "The play button's caption still has white in it.");

        game.Click(ScreenPlaces.AdsPlay(width, height));
        Thread.Sleep(500);
        Assert.True(CaptionPixels(game.Keep("ads-window-no-ads-pressed"), game, grey) > 50, "Pressing the play button without a video changed the window.");
    }

    [SkippableFact]
    public void TheThirdWrongAnswerMakesTheHelpButtonPulse()
    {
        using var game = Launch();
        var (width, height) = (game.Start.Width, game.Start.Height);
        OpenLevelOne(game);

        // A row of points across the help button's caption: the caption growing changes some of them.
        var centre = ScreenPlaces.Help(width, height);
        var across = Enumerable.Range(-4, 9).Select(step => centre + new Vector2(step * 0.012f * height, 0f)).ToArray();
        var atRest = game.CaptureWindow();
        var letterbox = game.Letterbox();
        var rest = across.Select(point => RunningGame.ColourAt(atRest, letterbox, point)).ToArray();

        // A fourth wrong answer makes up for a click the game missed; while the pulse runs it changes nothing.
        for (var answer = 0; answer < 4; answer++)
        {
            game.Click(ScreenPlaces.Submit(width, height));
        }

        // The screenshot kept is the one that shows the caption grown.
        game.Eventually(
            () =>
            {
                var shot = game.Keep("pulse");
                return across.Where((point, i) => !Pixels.Near(RunningGame.ColourAt(shot, letterbox, point), rest[i], ColourTolerance)).Any();
            },
            "the help button's caption to grow",
            TimeSpan.FromSeconds(3));
    }

    [SkippableFact]
    public void ALevelTileOfTheGridOpensTheGameScreenAtThatLevel()
    {
        using var game = Launch();
        var (width, height) = (game.Start.Width, game.Start.Height);
        AwaitMenu(game);

        game.Click(ScreenPlaces.Levels(width, height));
        Thread.Sleep(500);
        game.Keep("level-grid");
        game.Click(ScreenPlaces.FirstTile(width, height));

        game.Eventually(() => ProgressFile.Levels(game.DataDirectory) == 1, "the tile of level 1 to open level 1");
        Thread.Sleep(300);
        var shot = game.Keep("level-one-from-grid");
        Assert.True(CaptionPixels(shot, game, white, ScreenPlaces.Help(width, height), 0.05f * height) > 50, "The game screen's help button is not drawn.");
    }

    private RunningGame Launch(params string[] arguments) => RunningGame.Launch(display, new GameStart { Arguments = arguments });

    private static void OpenLevelOne(RunningGame game)
    {
        AwaitMenu(game);
        game.Click(ScreenPlaces.Play(game.Start.Width, game.Start.Height));
        game.Eventually(() => ProgressFile.Levels(game.DataDirectory) == 1, "play to open level 1");
        Thread.Sleep(300);
    }

    private static void AwaitMenu(RunningGame game) => AwaitWideButton(game, ScreenPlaces.PlaySample(game.Start.Width, game.Start.Height), "the main menu's play button");

    private static void AwaitAdsWindow(RunningGame game, string sprite = ScreenPlaces.WideButtonSprite) =>
        AwaitWideButton(game, ScreenPlaces.AdsPlay(game.Start.Width, game.Start.Height) - new Vector2(0.059f * game.Start.Height, 0f), "the ads window's play button", sprite);

    private static void AwaitWideButton(RunningGame game, Vector2 sample, string awaited, string sprite = ScreenPlaces.WideButtonSprite)
    {
        var resting = Pixels.Load(GamePaths.Resource(sprite)).At(ScreenPlaces.WideButtonSampleX, ScreenPlaces.WideButtonSampleY);
        game.Eventually(() => Pixels.Near(RunningGame.ColourAt(game.CaptureWindow(), game.Letterbox(), sample), resting, ColourTolerance), awaited);
    }

    private static int CaptionPixels(Pixels shot, RunningGame game, (byte R, byte G, byte B) colour) =>
        CaptionPixels(shot, game, colour, ScreenPlaces.AdsPlay(game.Start.Width, game.Start.Height), 0.05f * game.Start.Height);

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
