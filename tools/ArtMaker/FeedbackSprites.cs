using SkiaSharp;

namespace NumberRiddles.Tools.ArtMaker;

/// <summary>
/// What answers the player: the marks, halo and sparkle of a right answer, the frame and flash of the answer
/// field, the "Progress cleared" notice with its undo key, the current level's tile and the disabled button.
/// The white parts are tinted by the game (teal for right, coral for wrong), so one sprite serves both.
/// </summary>
internal static class FeedbackSprites
{
    public static void Check(SKCanvas canvas) => Badge(canvas, ArtStyle.Success, CheckStroke);

    public static void Cross(SKCanvas canvas) => Badge(canvas, ArtStyle.Fail, (c, b) =>
    {
        using var cross = Shapes.Cross(b.MidX, b.MidY, b.Width * 0.2f);
        TilePainter.Stroke(c, cross, ArtStyle.Label, ArtStyle.MarkStroke);
    });

    /// <summary>A four-pointed white star.</summary>
    public static void Sparkle(SKCanvas canvas)
    {
        var size = (float)ArtStyle.SparkleSize;
        var centre = size / 2f;
        var waist = size * 0.09f;
        using var path = new SKPathBuilder();
        path.MoveTo(centre, 0);
        path.QuadTo(centre + waist, centre - waist, size, centre);
        path.QuadTo(centre + waist, centre + waist, centre, size);
        path.QuadTo(centre - waist, centre + waist, 0, centre);
        path.QuadTo(centre - waist, centre - waist, centre, 0);
        path.Close();
        using var star = path.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(star, paint);
    }

    /// <summary>
    /// A number tile's outline in white, thicker than the tile's rim and glowing, over a faint white face: drawn
    /// over the tile and tinted by the game, it marks the numbers an explanation step uses; turned a quarter of a right
    /// angle, it marks the cube riddles' diamonds too. The face is faint enough that the tile's number stays as readable
    /// as before.
    /// </summary>
    public static void HighlightSquare(SKCanvas canvas)
    {
        var size = ArtStyle.TileSize;
        var inset = ArtStyle.TileInset;
        var lift = ArtStyle.ShadowOffset / 2f;
        using var ring = Shapes.RoundedRectangle(new SKRect(inset, inset - lift, size - inset, size - inset - lift), ArtStyle.TileCorner);
        GlowingRing(canvas, ring);
    }

    /// <summary>A white rim around the face of the answer field (the sunk face of a wide button).</summary>
    public static void FieldFrame(SKCanvas canvas)
    {
        using var face = FieldFace(ArtStyle.FieldFrameStroke / 2f);
        TilePainter.Stroke(canvas, face, SKColors.White, ArtStyle.FieldFrameStroke);
    }

    /// <summary>The answer field's face filled white, for a tinted flash over it.</summary>
    public static void FieldFlash(SKCanvas canvas)
    {
        using var face = FieldFace(0f);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(face, paint);
    }

    public static void Snackbar(SKCanvas canvas)
    {
        var bounds = new SKRect(0, 0, ArtStyle.SnackbarWidth, ArtStyle.SnackbarHeight);
        using var outline = Shapes.RoundedRectangle(bounds, ArtStyle.SnackbarCorner);
        using var paint = new SKPaint { IsAntialias = true, Color = ArtStyle.OffWhite };
        canvas.DrawPath(outline, paint);
    }

    /// <summary>The notice's undo key: a navy border on the notice's own light face.</summary>
    public static void UndoButton(SKCanvas canvas)
    {
        var stroke = ArtStyle.UndoBorder;
        var bounds = new SKRect(stroke / 2f, stroke / 2f, ArtStyle.UndoWidth - (stroke / 2f), ArtStyle.UndoHeight - (stroke / 2f));
        using var outline = Shapes.RoundedRectangle(bounds, ArtStyle.UndoCorner);
        using var face = new SKPaint { IsAntialias = true, Color = ArtStyle.OffWhite };
        canvas.DrawPath(outline, face);
        TilePainter.Stroke(canvas, outline, ArtStyle.Navy, stroke);
    }

    /// <summary>
    /// The rim of the newest reached level's tile, laid over the tile: the amber of the riddle's gap, doubled by a
    /// solid inner rim, so it differs from the solved levels' teal tiles by shape as well as by hue. Its inside is
    /// clear, so the tile's own face and number show through.
    /// </summary>
    public static void CurrentSquereAngeled(SKCanvas canvas)
    {
        var size = ArtStyle.TileSize;
        var inset = ArtStyle.DiamondInset;
        var lift = ArtStyle.ShadowOffset / 2f;
        var bounds = new SKRect(inset, inset - lift, size - inset, size - inset - lift);
        using var outline = Shapes.Diamond(bounds, ArtStyle.DiamondCornerRound);

        // A little wider than the tile's own rim, so that no teal shows beside it.
        TilePainter.Stroke(canvas, outline, ArtStyle.HiddenRim, ArtStyle.RimWidth + 2f);
        var gap = (ArtStyle.InnerRimGap + ArtStyle.RimWidth / 2f) * MathF.Sqrt(2f);
        using var inner = Shapes.Diamond(new SKRect(bounds.Left + gap, bounds.Top + gap, bounds.Right - gap, bounds.Bottom - gap), ArtStyle.DiamondCornerRound / 2f);
        TilePainter.Stroke(canvas, inner, ArtStyle.HiddenRim, ArtStyle.InnerRimWidth);
    }

    /// <summary>A wide button that cannot be pressed: a flat, recessed face without rim or base.</summary>
    public static void WideButtonDisabled(SKCanvas canvas)
    {
        using var face = FieldFace(0f);
        using var paint = new SKPaint { IsAntialias = true, Color = ArtStyle.DisabledFace };
        canvas.DrawPath(face, paint);
    }

    // The face of a wide button sunk onto its base, as the pressed sprite has it.
    private static SKPath FieldFace(float inset)
    {
        var edge = ArtStyle.TileInset;
        var top = edge - (ArtStyle.ShadowOffset / 2f) + ArtStyle.KeyLift;
        var bottom = ArtStyle.WideButtonHeight - edge - (ArtStyle.ShadowOffset / 2f);
        var bounds = new SKRect(edge + inset, top + inset, ArtStyle.WideButtonWidth - edge - inset, bottom - inset);
        return Shapes.RoundedRectangle(bounds, ArtStyle.WideButtonCorner - inset);
    }

    internal static void Badge(SKCanvas canvas, SKColor colour, Action<SKCanvas, SKRect> mark)
    {
        var size = ArtStyle.BadgeSize;
        var inset = ArtStyle.TileInset;
        var bounds = new SKRect(inset, inset, size - inset, size - inset);
        using var circle = Shapes.Circle(bounds);
        TilePainter.Shadow(canvas, circle);
        using var fill = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawPath(circle, fill);
        mark(canvas, bounds);
    }

    private static void CheckStroke(SKCanvas canvas, SKRect bounds)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(bounds.Left + bounds.Width * 0.27f, bounds.Top + bounds.Height * 0.52f);
        path.LineTo(bounds.Left + bounds.Width * 0.44f, bounds.Top + bounds.Height * 0.69f);
        path.LineTo(bounds.Left + bounds.Width * 0.74f, bounds.Top + bounds.Height * 0.34f);
        using var check = path.Detach();
        TilePainter.Stroke(canvas, check, ArtStyle.Label, ArtStyle.MarkStroke);
    }

    private static void GlowingRing(SKCanvas canvas, SKPath ring)
    {
        using var face = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(ArtStyle.HighlightFaceAlpha) };
        canvas.DrawPath(ring, face);
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = ArtStyle.HighlightStroke,
            Color = SKColors.White.WithAlpha(0x70),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ArtStyle.HighlightGlow),
        };
        canvas.DrawPath(ring, glow);
        TilePainter.Stroke(canvas, ring, SKColors.White, ArtStyle.HighlightStroke);
    }
}
