using NumberRiddles.Backend.MonoGame;

namespace NumberRiddles.Window.Tests.Feedback;

/// <summary>The bars beside the screen carry on the screen's own edges: which edge fills which bar.</summary>
public sealed class LetterboxBarTests
{
    [Theory]
    // A wide window: the left and right columns of the screen stretched over the side bars.
    [InlineData(1080, 1920, 1600, 900, 0, 0, 547, 900, 0, 0, 1, 1920, 1053, 0, 547, 900, 1079, 0, 1, 1920)]
    // A tall window: the top and bottom rows stretched over the bars above and below.
    [InlineData(720, 1280, 720, 1600, 0, 0, 720, 160, 0, 0, 720, 1, 0, 1440, 720, 160, 0, 1279, 720, 1)]
    public void EachBarTakesTheEdgeOfTheScreenBesideIt(
        int logicalWidth, int logicalHeight, int windowWidth, int windowHeight,
        int x1, int y1, int w1, int h1, int sx1, int sy1, int sw1, int sh1,
        int x2, int y2, int w2, int h2, int sx2, int sy2, int sw2, int sh2)
    {
        var (before, after) = new Letterbox(logicalWidth, logicalHeight, windowWidth, windowHeight).Bars(windowWidth, windowHeight);

        Assert.Equal(new LetterboxBar(x1, y1, w1, h1, sx1, sy1, sw1, sh1), before);
        Assert.Equal(new LetterboxBar(x2, y2, w2, h2, sx2, sy2, sw2, sh2), after);
    }

    [Theory]
    [InlineData(1080, 1920, 540, 960)]
    [InlineData(720, 1280, 720, 1280)]
    public void AWindowOfTheScreensOwnShapeHasNoBars(int logicalWidth, int logicalHeight, int windowWidth, int windowHeight)
    {
        var (before, after) = new Letterbox(logicalWidth, logicalHeight, windowWidth, windowHeight).Bars(windowWidth, windowHeight);

        Assert.True(before.IsEmpty && after.IsEmpty);
    }
}
