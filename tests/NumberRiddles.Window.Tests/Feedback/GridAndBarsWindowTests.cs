using System.Globalization;
using System.Numerics;
using System.Text;
using NumberRiddles.Window.Tests.Harness;
using NumberRiddles.Window.Tests.Window;

namespace NumberRiddles.Window.Tests.Feedback;

/// <summary>
/// The level grid's second page through its arrow key, with the newest level's amber tile and the "2 / 2" indicator
/// inside the screen; its pages turned by the wheel and by Page Down and Page Up; and the bars of a window wider or taller than the phone, which carry on the screen's edges without a seam.
/// </summary>
public sealed class GridAndBarsWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [SkippableTheory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void TheSecondPageShowsTheNewestLevelInAmberAndItsNumberAmongThePages(int width, int height)
    {
        var folder = Directory.CreateTempSubdirectory("numberriddles-window-").FullName;
        WriteProgress(Path.Combine(folder, "data"), 40);
        using var game = RunningGame.Launch(display, new GameStart { Width = width, Height = height, Arguments = ["--screen", "Levels"] }, folder);
        var tag = $"{width}x{height}";
        game.WaitForTrace("laid out Levels");
        var first = LogicalScreenshots.Keep(game, $"level-grid-page-1-{tag}");
        Assert.True(ScreenLooks.TextContrast(first, ScreenLooks.PageIndicator(width, height), 0.008f * height) >= 4.5, "The page indicator does not read at 4.5:1.");

        game.Click(RightArrow(width, height));
        // Level 40 ends the first row of the page, in its upper part.
        var amber = new Vector2(width / 2f, 0.8f * height);
        game.Eventually(() => ScreenLooks.Share(game.CaptureWindow(), width, height, amber, 0.12f * height, ScreenLooks.Amber, 24) > 0.003f, "the second page with the newest level's amber tile");
        var second = LogicalScreenshots.Keep(game, $"level-grid-page-2-{tag}");
        Assert.True(ScreenLooks.TextContrast(second, ScreenLooks.PageIndicator(width, height), 0.008f * height) >= 4.5, "The page indicator does not read at 4.5:1 on the second page.");
    }

    [SkippableFact]
    public void TheWheelAndThePageKeysTurnThePagesOfTheGrid()
    {
        var folder = Directory.CreateTempSubdirectory("numberriddles-window-").FullName;
        WriteProgress(Path.Combine(folder, "data"), 80);
        using var game = RunningGame.Launch(display, new GameStart { Arguments = ["--screen", "Levels"] }, folder);
        var seen = game.WaitForTrace("laid out Levels");
        game.MovePointer(new Vector2(540f, 960f));

        game.Wheel(-1);
        seen = game.WaitForTrace("page 2 / 3", seen);
        game.PressKey("Next");
        seen = game.WaitForTrace("page 3 / 3", seen);
        game.Wheel(1);
        seen = game.WaitForTrace("page 2 / 3", seen);
        game.PressKey("Prior");
        game.WaitForTrace("page 1 / 3", seen);
    }

    [SkippableTheory]
    [InlineData(1190, 700)]
    [InlineData(600, 1900)]
    public void TheBarsOfAWindowOfAnotherShapeShowTheScreensBackgroundNotBlack(int windowWidth, int windowHeight)
    {
        using var game = RunningGame.Launch(display);
        game.Resize(windowWidth, windowHeight);
        var box = game.Letterbox();
        game.Eventually(
            () =>
            {
                var shot = game.Keep($"bars-{windowWidth}x{windowHeight}");
                var bar = box.Left > 0 ? shot.At(box.Left / 2, shot.Height / 2) : shot.At(shot.Width / 2, box.Top / 2);
                var edge = box.Left > 0 ? shot.At(box.Left + 1, shot.Height / 2) : shot.At(shot.Width / 2, box.Top + 1);
                var seam = box.Left > 0 ? shot.At(box.Left - 1, shot.Height / 2) : shot.At(shot.Width / 2, box.Top - 1);
                return ScreenLooks.Luminance(bar) > 0.01 && Pixels.Near(bar, edge, 4) && Pixels.Near(seam, edge, 4);
            },
            "the bars to carry on the screen's edge without a seam");
    }

    // The right arrow sits beside the grid, a little below the middle of the screen.
    private static Vector2 RightArrow(int width, int height) => new(0.85f * width, 0.474f * height);

    // Sequence riddles of the first rule, as the game stores them; the game reads them like its own.
    private static void WriteProgress(string dataDirectory, int levels)
    {
        Directory.CreateDirectory(dataDirectory);
        var json = new StringBuilder("{\"FormatVersion\":1,\"RiddleContexts\":[");
        for (var index = 0; index < levels; index++)
        {
            json.Append(index == 0 ? string.Empty : ",").Append(CultureInfo.InvariantCulture,
                $"{{\"Difficulty\":0,\"RiddleType\":0,\"RiddleIndex\":0,\"Width\":0,\"Height\":0,\"Riddle\":{{\"Index\":{index},\"Numbers\":[1,2,3,4,-1],\"Answer\":5,\"ImagePath\":null,\"Text\":null}},\"HasHelp\":false,\"HasSolution\":false}}");
        }

        File.WriteAllText(ProgressFile.PathIn(dataDirectory), json.Append("]}").ToString());
    }
}
