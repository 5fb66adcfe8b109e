using System.Diagnostics;
using NumberRiddles.Game.Screens;
using NumberRiddles.Window.Tests.Harness;
using NumberRiddles.Window.Tests.Window;

namespace NumberRiddles.Window.Tests.Feedback;

/// <summary>
/// What the player sees, in the real window with real X input at both phone sizes: the fail flash and the success
/// moment are on the frame of the answer (the game's own screenshot of that frame, kept at the phone's resolution)
/// and gone again soon after (watched in the window shrunk to a third, which the display captures quickly); the
/// empty field's placeholder reads at 3:1. How long each lasts to the frame is pinned by the headless tests; a
/// capture of the window on a loaded machine can take longer than the effects themselves.
/// </summary>
public sealed class FeedbackWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    // Each effect ends 0.36 to 0.6 s after the answer's frame; the bound leaves room for a loaded machine.
    private static readonly TimeSpan gone = TimeSpan.FromSeconds(3);

    [SkippableTheory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void AWrongAnswerFlashesTheFieldAndARightOnePlaysTheMomentAndBothGoAgain(int width, int height)
    {
        using var game = RunningGame.Launch(display, new GameStart { Width = width, Height = height, Arguments = ["--seed", "11", "--screen", "Game"] });
        var data = game.DataDirectory;
        var tag = $"{width}x{height}";
        var seen = game.WaitForTrace("level 1");
        game.Resize(width / 3, height / 3);
        var mark = ScreenLooks.FieldMark(width, height);
        var side = 0.012f * height;
        bool Fails(Pixels shot) => ScreenLooks.Share(shot, width, height, mark, side, ScreenLooks.Coral) > 0.5f;
        bool Succeeds(Pixels shot) => ScreenLooks.Share(shot, width, height, mark, side, ScreenLooks.Teal) > 0.5f;

        var empty = LogicalScreenshots.Keep(game, $"empty-field-{tag}");
        Assert.False(Fails(empty) || Succeeds(empty), "Feedback on the screen before any answer.");
        var placeholder = ScreenLooks.TextContrast(empty, ScreenLooks.AnswerField(width, height), 0.012f * height);
        Assert.True(placeholder >= 3.0, $"The placeholder reads at {placeholder:F2}:1 against the field.");

        // Enter submits at once; the screenshot is of the frame that handled it.
        Assert.True(Fails(LogicalScreenshots.Keep(game, $"fail-flash-{tag}", "Return")), "No coral cross beside the answer field on the frame of a wrong answer.");
        AwaitGone(game, Fails, "the fail flash");

        foreach (var symbol in ProgressFile.Answer(data, 0))
        {
            game.PressKey(symbol == '-' ? "minus" : symbol.ToString());
        }

        Assert.True(Succeeds(LogicalScreenshots.Keep(game, $"success-moment-{tag}", "Return")), "No teal check beside the answer field on the frame of a right answer.");
        game.WaitForTrace("level 2", seen);
        AwaitGone(game, Succeeds, "the success moment");
        LogicalScreenshots.Keep(game, $"next-level-{tag}");
    }

    [SkippableTheory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void ALevelSolvedAgainFromTheGridPlaysTheMomentOnTheGameScreenBeforeTheGridOpens(int width, int height)
    {
        using var game = RunningGame.Launch(display, new GameStart { Width = width, Height = height, Arguments = ["--seed", "11", "--screen", "Game"] });
        var data = game.DataDirectory;
        var tag = $"{width}x{height}";
        var seen = game.WaitForTrace("level 1");
        game.Resize(width / 3, height / 3);
        bool Celebrates(Pixels shot) => ScreenLooks.Share(shot, width, height, ScreenLooks.FieldMark(width, height), 0.012f * height, ScreenLooks.Teal) > 0.5f;
        Type(game, ProgressFile.Answer(data, 0) + "\n");
        seen = game.WaitForTrace("level 2", seen);
        AwaitGone(game, Celebrates, "the success moment of level 1");
        game.ClickControl(GameLayout.LevelButtonName);
        seen = game.WaitForTrace("laid out Levels", seen);
        var grid = LogicalScreenshots.Keep(game, $"level-grid-{tag}");
        var indicator = ScreenLooks.TextContrast(grid, ScreenLooks.PageIndicator(width, height), 0.008f * height);
        Assert.True(indicator >= 4.5, $"The page indicator reads at {indicator:F2}:1.");

        // The game's screenshot is of the frame that handled the answer: the game screen still, with the moment on
        // the solved riddle; the grid opens after it.
        game.Click(ScreenPlaces.FirstTile(game));
        seen = game.WaitForTrace("level 1", seen);
        Type(game, ProgressFile.Answer(data, 0));
        Assert.True(Celebrates(LogicalScreenshots.Keep(game, $"older-level-moment-{tag}", "Return")), "No success moment on the game screen after level 1 was solved again.");
        game.WaitForTrace("laid out Levels", seen);
        Assert.Equal(2, ProgressFile.Levels(data));
    }

    private static void Type(RunningGame game, string keys)
    {
        foreach (var symbol in keys)
        {
            game.PressKey(symbol switch { '-' => "minus", '\n' => "Return", _ => symbol.ToString() });
        }
    }

    private static void AwaitGone(RunningGame game, Func<Pixels, bool> shows, string what)
    {
        var watch = Stopwatch.StartNew();
        game.Eventually(() => !shows(game.CaptureWindow()), $"{what} to go", gone);
        Console.WriteLine($"{what} was gone from the window {watch.Elapsed.TotalSeconds:F2} s after its screenshot.");
    }
}
