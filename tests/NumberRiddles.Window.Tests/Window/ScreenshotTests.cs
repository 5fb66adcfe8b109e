/*
 * Runs the game in screenshot mode and checks either the saved picture or the way a failed save
 * ends. The picture is compared with the expected background colours at a few empty points, then
 * searched for the white title.
 */
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Window;

/// <summary>--screenshot saves the logical screen (the main menu) at the device resolution, whatever the window's size.</summary>
public sealed class ScreenshotTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [SkippableTheory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void SavesTheLogicalScreenWithBackgroundAndTitle(int width, int height)
    {
        var shot = RunningGame.Screenshot(display, new GameStart { Width = width, Height = height }, frames: 3);

        Assert.Equal((width, height), (shot.Width, shot.Height));
        foreach (var point in ScreenPlaces.MenuBackgroundPoints(width, height))
        {
            var expected = BackgroundColour.At(point, width, height);
            // Image rows run down from 0 while engine positions run up, so with height 1920 a
            // point at Y = 96 is read from row 1823.
            var actual = shot.At((int)point.X, height - 1 - (int)point.Y);
            Assert.True(Pixels.Near(actual, expected, 6), $"At {point} the screenshot shows {actual}, the background is {expected}.");
        }

        // Integer arithmetic picks the row: 1920 gives row 316 and needs more than 54 white
        // pixels, 1280 gives row 211 and needs more than 36.
        Assert.True(WhitePixelsInRow(shot, height * 165 / 1000) > width / 20, "The white title is missing from its row.");
    }

    [SkippableFact]
    public void AScreenshotThatCannotBeWrittenEndsWithOneLineAndItsExitCode()
    {
        // On Linux /dev/full can be opened, but writing to it fails as if the disk were full.
        var (exitCode, output) = RunningGame.RunToEnd(display, new GameStart { Arguments = ["--screenshot", "/dev/full", "--screenshot-after", "2"] });

        Assert.True(exitCode == 5, $"The game ended with {exitCode}:\n{output}");
        Assert.Contains("The screenshot could not be saved to /dev/full: ", output, StringComparison.Ordinal);
        // This is how .NET stack trace lines begin.
        Assert.DoesNotContain("   at ", output, StringComparison.Ordinal);
    }

    /// <summary>
    /// The wide tolerance also counts the softened edges of the letters.
    /// </summary>
    private static int WhitePixelsInRow(Pixels shot, int y)
    {
        var count = 0;
        for (var x = 0; x < shot.Width; x++)
        {
            if (Pixels.Near(shot.At(x, y), (255, 255, 255), 40))
            {
                count++;
            }
        }

        return count;
    }
}
