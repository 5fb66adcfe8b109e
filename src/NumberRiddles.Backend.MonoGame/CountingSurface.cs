/*
 * Wraps the surface that the engine draws on, only when frame statistics are asked for; the host
 * calls Restart before each frame is drawn and reads Counts once the last timed frame has ended.
 */
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>Passes every call on to the real surface and counts them, for the frame statistics.</summary>
internal sealed class CountingSurface(IDrawingSurface inner) : IDrawingSurface
{
    private int fills;
    private int images;
    private int texts;

    /// <summary>The calls since the last <see cref="Restart"/>.</summary>
    public DrawCounts Counts => new(fills, images, texts);

    /// <summary>
    /// Without this before each frame the counts would add up over the whole run, warm-up included.
    /// </summary>
    public void Restart() => (fills, images, texts) = (0, 0, 0);

    public void Fill(in DrawTransform transform, Color color)
    {
        // Counts the call, not what reaches the screen.
        fills++;
        inner.Fill(transform, color);
    }

    public void DrawImage(in DrawTransform transform, Sprite sprite, Color color, bool preserveAspect)
    {
        images++;
        inner.DrawImage(transform, sprite, color, preserveAspect);
    }

    public void Brighten(in DrawTransform transform, Sprite sprite, float amount, bool preserveAspect)
    {
        // Brightening shares the image count: two DrawImage calls and one Brighten give Images =
        // 3.
        images++;
        inner.Brighten(transform, sprite, amount, preserveAspect);
    }

    public void DrawText(in DrawTransform transform, in TextRun text)
    {
        texts++;
        inner.DrawText(transform, text);
    }
}
