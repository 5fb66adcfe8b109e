/*
 * Checks how a logical screen is scaled into a window, centred between bars, and how points map
 * both ways between the two. Each test builds its own Letterbox, so no state is shared. The 1600 ×
 * 900 window recurs because its wide side bars put the scaled screen well away from the window's
 * origin.
 */
using System.Numerics;
using NumberRiddles.Backend.MonoGame;

namespace NumberRiddles.Window.Tests.Host;

/// <summary>The logical screen's place in the window and the mapping of pointer positions back to it.</summary>
public sealed class LetterboxTests
{
    /// <summary>
    /// In the second row the height limits the scale: 900 / 1920 = 0.46875, so the width is 506.25,
    /// cut to 506, and the left bar is (1600 - 506) / 2 = 547.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 540, 960, 0, 0, 540, 960)]
    [InlineData(1080, 1920, 1600, 900, 547, 0, 506, 900)]
    [InlineData(720, 1280, 720, 1600, 0, 160, 720, 1280)]
    [InlineData(1080, 1920, 1012, 1800, 0, 0, 1012, 1799)]
    public void FitsTheScreenBetweenBars(int logicalWidth, int logicalHeight, int windowWidth, int windowHeight, int left, int top, int width, int height)
    {
        var box = new Letterbox(logicalWidth, logicalHeight, windowWidth, windowHeight);

        Assert.Equal((left, top, width, height), (box.Left, box.Top, box.Width, box.Height));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1080f, 1920f)]
    [InlineData(540f, 672f)]
    [InlineData(13.5f, 1900f)]
    public void WindowPointsMapBackToTheEnginePositionsTheyShow(float x, float y)
    {
        var box = new Letterbox(1080, 1920, 1600, 900);
        var engine = new Vector2(x, y);

        var window = box.MapToWindow(engine);
        // Engine x 1080 and y 0 land on the box's right and bottom edges, so those points are
        // nudged inward. The 0.01 pixel is about 0.02 engine units, within the 0.1 tolerance.
        var inside = box.TryMapToEngine(window - new Vector2(x == 1080f ? 0.01f : 0f, y == 0f ? 0.01f : 0f), out var back);

        Assert.True(inside);
        Assert.Equal(x, back.X, 0.1f);
        Assert.Equal(y, back.Y, 0.1f);
    }

    [Fact]
    public void EngineYGrowsUpwardWhileWindowYGrowsDownward()
    {
        var box = new Letterbox(1080, 1920, 1080, 1920);

        Assert.True(box.TryMapToEngine(new Vector2(10, 20), out var nearTop));

        // Window y 20 counts from the top, so engine y is 1920 - 20 = 1900.
        Assert.Equal(new Vector2(10, 1900), nearTop);
    }

    [Theory]
    [InlineData(100f, 450f)]
    [InlineData(1590f, 10f)]
    public void PointsInTheBarsAreNotOnTheScreenButReleasesThereArePulledOntoItsEdge(float windowX, float windowY)
    {
        // The screen spans x 547 to 1053 here, so 100 lies in the left bar and 1590 in the right.
        var box = new Letterbox(1080, 1920, 1600, 900);

        var inside = box.TryMapToEngine(new Vector2(windowX, windowY), out _);
        var clamped = box.MapToEngineClamped(new Vector2(windowX, windowY));

        Assert.False(inside);
        Assert.True(clamped.X is 0f or 1080f, $"Clamped to {clamped}.");
        Assert.InRange(clamped.Y, 0f, 1920f);
    }
}
