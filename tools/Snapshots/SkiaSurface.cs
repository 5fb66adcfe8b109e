/*
 * Carries out the engine's fill, image and text calls on a Skia canvas. Each draw call first
 * replaces the canvas matrix with one built from its own transform, then draws around the local
 * origin, so no call depends on the matrix left by the one before. Sprites and fonts are decoded
 * on first use and kept for later calls until disposal.
 */
using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;
using SkiaSharp;

namespace NumberRiddles.Tools.Snapshots;

/// <summary>
/// Draws the engine's tree onto a Skia canvas with the game's real sprites and font. The engine's
/// screen has y upward from the lower-left corner; every call is mapped into Skia's y-down space.
/// </summary>
internal sealed class SkiaSurface(SKCanvas canvas, int screenHeight) : IDrawingSurface, IDisposable
{
    private readonly Dictionary<Sprite, SKImage> images = [];
    private readonly Dictionary<Font, SKTypeface> typefaces = [];

    /// <summary>
    /// Frees the cached images and typefaces but not the canvas, which stays with the caller. The
    /// entries remain in the dictionaries, so nothing may be drawn afterwards.
    /// </summary>
    public void Dispose()
    {
        foreach (var image in images.Values)
        {
            image.Dispose();
        }

        foreach (var typeface in typefaces.Values)
        {
            typeface.Dispose();
        }
    }

    // Local space with y downward and the origin at the rectangle's centre, mapped to Skia's pixels.
    private void UseTransform(in DrawTransform transform)
    {
        // Factors apply left to right: flip local y, place in the world, then flip against the
        // screen height. With height 600 and a world translation of (100, 200), local (0, 10)
        // becomes (0, -10), (100, 190), then (100, 410).
        var toScreen = Matrix3x2.CreateScale(1f, -1f) * transform.World * new Matrix3x2(1, 0, 0, -1, 0, screenHeight);
        // Numerics multiplies row vectors and Skia column vectors, hence the transposed order of
        // the elements.
        canvas.SetMatrix(new SKMatrix(toScreen.M11, toScreen.M21, toScreen.M31, toScreen.M12, toScreen.M22, toScreen.M32, 0, 0, 1));
    }

    private static SKRect Centred(Vector2 size) => new(-size.X / 2f, -size.Y / 2f, size.X / 2f, size.Y / 2f);

    /// <summary>
    /// Expects channels from 0 to 1; the casts truncate, so 0.5 gives 127.
    /// </summary>
    private static SKColor ToSkia(Color color) =>
        new((byte)(color.R * 255f), (byte)(color.G * 255f), (byte)(color.B * 255f), (byte)(color.A * 255f));

    public void Fill(in DrawTransform transform, Color color)
    {
        UseTransform(transform);
        using var paint = new SKPaint { Color = ToSkia(color) };
        canvas.DrawRect(Centred(transform.Size), paint);
    }

    public void DrawImage(in DrawTransform transform, Sprite sprite, Color color, bool preserveAspect)
    {
        using var paint = new SKPaint();
        // Modulating by white changes nothing, so the filter is skipped.
        if (color != Color.White)
        {
            paint.ColorFilter = SKColorFilter.CreateBlendMode(ToSkia(color), SKBlendMode.Modulate);
        }

        Draw(transform, sprite, preserveAspect, paint);
    }

    // The sprite's own colour, scaled by the amount, added onto what lies beneath.
    public void Brighten(in DrawTransform transform, Sprite sprite, float amount, bool preserveAspect)
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.Plus };
        paint.ColorFilter = SKColorFilter.CreateBlendMode(ToSkia(new Color(amount, amount, amount)), SKBlendMode.Modulate);
        Draw(transform, sprite, preserveAspect, paint);
    }

    private void Draw(in DrawTransform transform, Sprite sprite, bool preserveAspect, SKPaint paint)
    {
        UseTransform(transform);
        if (!images.TryGetValue(sprite, out var image))
        {
            image = SKImage.FromEncodedData(sprite.Data.ToArray());
            images.Add(sprite, image);
        }

        var target = Centred(transform.Size);
        if (preserveAspect)
        {
            // The smaller ratio keeps the whole sprite inside: 50x50 in a 200x100 box scales by 2
            // to 100x100, centred.
            var scale = MathF.Min(transform.Size.X / sprite.Width, transform.Size.Y / sprite.Height);
            target = Centred(new Vector2(sprite.Width * scale, sprite.Height * scale));
        }

        canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    public void DrawText(in DrawTransform transform, in TextRun run)
    {
        UseTransform(transform);
        if (!typefaces.TryGetValue(run.Font, out var typeface))
        {
            typeface = SKTypeface.FromData(SKData.CreateCopy(run.Font.Data.Span));
            typefaces.Add(run.Font, typeface);
        }

        // The engine's font size is the height of a line box (ascent to descent), as the label measures it.
        using var probe = new SKFont(typeface, 100f);
        probe.GetFontMetrics(out var probeMetrics);
        using var font = new SKFont(typeface, 100f * run.FontSize / (probeMetrics.Descent - probeMetrics.Ascent)) { Subpixel = true, Edging = SKFontEdging.Antialias };
        font.GetFontMetrics(out var metrics);
        using var paint = new SKPaint { Color = ToSkia(run.Color), IsAntialias = true };

        var lines = run.Text.Split('\n');
        var box = Centred(transform.Size);
        var blockHeight = lines.Length * (float)run.FontSize;
        var top = Vertical(run.Alignment) switch
        {
            0 => box.Top,
            2 => box.Bottom - blockHeight,
            _ => box.MidY - (blockHeight / 2f),
        };
        for (var i = 0; i < lines.Length; i++)
        {
            var width = font.MeasureText(lines[i]);
            var left = Horizontal(run.Alignment) switch
            {
                0 => box.Left,
                2 => box.Right - width,
                _ => box.MidX - (width / 2f),
            };
            // Skia places text by its baseline, so subtracting the negative ascent moves down from
            // the line's top.
            canvas.DrawText(lines[i], left, top + (i * run.FontSize) - metrics.Ascent, SKTextAlign.Left, font, paint);
        }
    }

    /// <summary>
    /// Relies on alignments being numbered row by row in threes: 5 is row 1, column 2, so middle
    /// right.
    /// </summary>
    private static int Vertical(TextAlignment alignment) => (int)alignment / 3;

    private static int Horizontal(TextAlignment alignment) => (int)alignment % 3;
}
