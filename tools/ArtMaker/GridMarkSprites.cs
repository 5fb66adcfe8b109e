using SkiaSharp;

namespace NumberRiddles.Tools.ArtMaker;

/// <summary>
/// The level grid's small marks: a padlock on a level not reached yet, and on a level solved after its answer was
/// unlocked an amber badge with an open eye (the solved one takes the teal check of a right answer). They differ in
/// shape as well as colour.
/// </summary>
internal static class GridMarkSprites
{
    public static void Lock(SKCanvas canvas)
    {
        var size = (float)ArtStyle.BadgeSize;
        var body = new SKRect(size * 0.2f, size * 0.46f, size * 0.8f, size * 0.88f);
        using var shackle = new SKPathBuilder();
        var shackleRadius = size * 0.19f;
        shackle.MoveTo(size * 0.5f - shackleRadius, body.Top + 2f);
        shackle.LineTo(size * 0.5f - shackleRadius, size * 0.32f);
        shackle.ArcTo(new SKRect(size * 0.5f - shackleRadius, size * 0.32f - shackleRadius, size * 0.5f + shackleRadius, size * 0.32f + shackleRadius), 180f, 180f, false);
        shackle.LineTo(size * 0.5f + shackleRadius, body.Top + 2f);
        using var shacklePath = shackle.Detach();
        TilePainter.Stroke(canvas, shacklePath, ArtStyle.QuietRim, size * 0.08f);
        using var bodyPath = Shapes.RoundedRectangle(body, size * 0.08f);
        using var fill = new SKPaint { IsAntialias = true, Color = ArtStyle.QuietRim };
        canvas.DrawPath(bodyPath, fill);
        using var keyhole = new SKPaint { IsAntialias = true, Color = ArtStyle.Navy };
        canvas.DrawCircle(size * 0.5f, body.MidY - size * 0.02f, size * 0.06f, keyhole);
    }

    public static void Revealed(SKCanvas canvas) => FeedbackSprites.Badge(canvas, ArtStyle.HiddenRim, (c, b) =>
    {
        // An almond of two arcs and its pupil.
        var eye = new SKRect(b.Left + b.Width * 0.2f, b.Top + b.Height * 0.32f, b.Right - b.Width * 0.2f, b.Bottom - b.Height * 0.32f);
        using var almond = new SKPathBuilder();
        almond.MoveTo(eye.Left, eye.MidY);
        almond.QuadTo(eye.MidX, eye.Top - eye.Height * 0.55f, eye.Right, eye.MidY);
        almond.QuadTo(eye.MidX, eye.Bottom + eye.Height * 0.55f, eye.Left, eye.MidY);
        almond.Close();
        using var outline = almond.Detach();
        TilePainter.Stroke(c, outline, ArtStyle.Navy, ArtStyle.MarkStroke * 0.7f);
        using var pupil = new SKPaint { IsAntialias = true, Color = ArtStyle.Navy };
        c.DrawCircle(eye.MidX, eye.MidY, eye.Height * 0.32f, pupil);
    });
}
