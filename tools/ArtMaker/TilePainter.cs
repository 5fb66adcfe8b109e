using SkiaSharp;

namespace NumberRiddles.Tools.ArtMaker;

/// <summary>Paints tiles in the shared look: soft shadow, dark gradient interior, bright rim.</summary>
internal static class TilePainter
{
    public static void Shadow(SKCanvas canvas, SKPath outline)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ArtStyle.Shadow,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ArtStyle.ShadowBlur),
        };
        canvas.Save();
        canvas.Translate(0, ArtStyle.ShadowOffset);
        canvas.DrawPath(outline, paint);
        canvas.Restore();
    }

    public static void Tile(SKCanvas canvas, SKPath outline, TileLook look, float rimWidth)
    {
        var bounds = outline.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(bounds.MidX, bounds.Top),
            new SKPoint(bounds.MidX, bounds.Bottom),
            [look.Top, look.Bottom],
            SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader, IsDither = true };
        canvas.DrawPath(outline, fill);
        Stroke(canvas, outline, look.Rim, rimWidth);
    }

    /// <summary>A dashed line just inside the rim; marks the tiles that wait for an answer.</summary>
    public static void DashedInnerRim(SKCanvas canvas, SKPath innerOutline, SKColor colour)
    {
        var length = PathLength(innerOutline);
        // Whole dash periods along the outline, so the pattern closes without a seam.
        var periods = MathF.Round(length / 26f);
        var period = length / periods;
        using var dashes = SKPathEffect.CreateDash([period * 0.6f, period * 0.4f], period * 0.3f);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = ArtStyle.InnerRimWidth,
            StrokeCap = SKStrokeCap.Round,
            Color = colour,
            PathEffect = dashes,
        };
        canvas.DrawPath(innerOutline, paint);
    }

    /// <summary>
    /// A key standing on a darker base: at rest the face sits <see cref="ArtStyle.KeyLift"/> pixels
    /// above the base; pressed, it has sunk onto it. Both states fill the same sprite size.
    /// </summary>
    public static void Key(SKCanvas canvas, SKRect bounds, Func<SKRect, SKPath> outline, bool pressed, float lift) =>
        Key(canvas, bounds, outline, pressed, lift, TileLook.Key, TileLook.PressedKey, ArtStyle.KeyBase);

    /// <summary>A key in other colours: its face at rest and pressed, and the base it stands on.</summary>
    public static void Key(SKCanvas canvas, SKRect bounds, Func<SKRect, SKPath> outline, bool pressed, float lift, TileLook rest, TileLook sunk, SKColor keyBase)
    {
        var faceAtRest = new SKRect(bounds.Left, bounds.Top, bounds.Right, bounds.Bottom - lift);
        var faceSunk = new SKRect(bounds.Left, bounds.Top + lift, bounds.Right, bounds.Bottom);

        using var basePath = outline(faceSunk);
        Shadow(canvas, basePath);
        using var baseFill = new SKPaint { IsAntialias = true, Color = keyBase };
        canvas.DrawPath(basePath, baseFill);

        using var face = outline(pressed ? faceSunk : faceAtRest);
        Tile(canvas, face, pressed ? sunk : rest, ArtStyle.RimWidth);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor colour, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            Color = colour,
        };
        canvas.DrawPath(path, paint);
    }

    private static float PathLength(SKPath path)
    {
        using var measure = new SKPathMeasure(path, forceClosed: true);
        return measure.Length;
    }
}
