/*
 * Draws each border sprite onto a canvas the caller supplies, in pixel coordinates fixed by
 * ArtStyle. The public methods choose a shape and a look, and the private ones build the outline
 * and hand it to TilePainter. Shadows go down before the shape they belong to, because later
 * drawing covers earlier. Square tiles, angled tiles and keys take their bounds from TileBounds,
 * which keeps them aligned with one another.
 */
using SkiaSharp;

namespace NumberRiddles.Tools.ArtMaker;

/// <summary>The boxes, keys, triangle and arrow that riddles and the number pad are built from.</summary>
internal static class BorderSprites
{
    public static void NumberBorder(SKCanvas canvas) => RoundedTile(canvas, TileLook.Number);

    public static void HiddenNumber(SKCanvas canvas) => RoundedTile(canvas, TileLook.Hidden);

    public static void SquereAngeled(SKCanvas canvas) => AngledTile(canvas, TileLook.Number);

    public static void HiddenSquereAngeled(SKCanvas canvas) => AngledTile(canvas, TileLook.Hidden);

    public static void UiButton(SKCanvas canvas) => Key(canvas, pressed: false);

    public static void PressedUiButton(SKCanvas canvas) => Key(canvas, pressed: true);

    public static void Triangle(SKCanvas canvas)
    {
        var inset = ArtStyle.TriangleInset;
        // Raised by half the shadow's drop, as in TileBounds: the outline spans 12 to 356 across
        // and 9.5 to 305.5 down on the 368 × 320 sprite.
        var bounds = new SKRect(
            inset,
            inset - ArtStyle.ShadowOffset / 2f,
            ArtStyle.TriangleWidth - inset,
            ArtStyle.TriangleHeight - inset - ArtStyle.ShadowOffset / 2f);
        using var outline = Shapes.UpwardTriangle(bounds, ArtStyle.TriangleCornerRound);
        TilePainter.Shadow(canvas, outline);
        TilePainter.Tile(canvas, outline, TileLook.Number, ArtStyle.RimWidth);
    }

    public static void Arrow(SKCanvas canvas)
    {
        var size = ArtStyle.TileSize;
        // An open line rather than a filled outline: the stroke width gives the arrow its body, so
        // the shadow must be stroked with the same width, caps and joins to match it.
        using var chevron = Shapes.LeftChevron(size / 2f, size / 2f, ArtStyle.ArrowHalfHeight, ArtStyle.ArrowDepth);
        using var shadow = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = ArtStyle.ArrowStroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = ArtStyle.Shadow,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ArtStyle.ShadowBlur),
        };
        // The shift applies to the shadow alone; without the restore the arrow would move along
        // with it and cover it.
        canvas.Save();
        canvas.Translate(0, ArtStyle.ShadowOffset);
        canvas.DrawPath(chevron, shadow);
        canvas.Restore();
        TilePainter.Stroke(canvas, chevron, ArtStyle.Rim, ArtStyle.ArrowStroke);
    }

    private static void RoundedTile(SKCanvas canvas, TileLook look)
    {
        var bounds = TileBounds();
        using var outline = Shapes.RoundedRectangle(bounds, ArtStyle.TileCorner);
        TilePainter.Shadow(canvas, outline);
        TilePainter.Tile(canvas, outline, look, ArtStyle.RimWidth);
        // Only a look that carries an inner rim colour gets the dashed second line.
        if (look.InnerRim is { } inner)
        {
            // Measured from the outline, on which the rim is centred, so half the rim's width is
            // added: 10 + 5 = 15. Taking the same 15 off the corner radius (40 to 25) keeps both
            // curves concentric.
            var gap = ArtStyle.InnerRimGap + ArtStyle.RimWidth / 2f;
            using var innerOutline = Shapes.RoundedRectangle(
                Inset(bounds, gap), ArtStyle.TileCorner - gap);
            TilePainter.DashedInnerRim(canvas, innerOutline, inner);
        }
    }

    private static void AngledTile(SKCanvas canvas, TileLook look)
    {
        var bounds = TileBounds(ArtStyle.DiamondInset);
        using var outline = Shapes.Diamond(bounds, ArtStyle.DiamondCornerRound);
        TilePainter.Shadow(canvas, outline);
        TilePainter.Tile(canvas, outline, look, ArtStyle.RimWidth);
        if (look.InnerRim is { } inner)
        {
            // A line parallel to the rim at distance gap lies gap·√2 closer to the centre at the tips.
            var gap = (ArtStyle.InnerRimGap + ArtStyle.RimWidth / 2f) * MathF.Sqrt(2f);
            // With a gap of 15 the tips move in by about 21.2 pixels.
            using var innerOutline = Shapes.Diamond(Inset(bounds, gap), ArtStyle.DiamondCornerRound / 2f);
            TilePainter.DashedInnerRim(canvas, innerOutline, inner);
        }
    }

    /// <summary>
    /// The outline is passed as a function because the painter supplies the rectangle of the face
    /// itself.
    /// </summary>
    private static void Key(SKCanvas canvas, bool pressed)
    {
        var bounds = TileBounds();
        TilePainter.Key(
            canvas,
            bounds,
            face => Shapes.RoundedRectangle(face, ArtStyle.TileCorner),
            pressed,
            ArtStyle.KeyLift);
    }

    /// <summary>
    /// With the default inset of 12 on a 256 pixel tile this gives 12 to 244 across and 9.5 to
    /// 241.5 down.
    /// </summary>
    private static SKRect TileBounds(float inset = ArtStyle.TileInset)
    {
        var size = ArtStyle.TileSize;
        // Lifted by half the shadow's drop so tile and shadow together stay centred.
        var lift = ArtStyle.ShadowOffset / 2f;
        return new SKRect(inset, inset - lift, size - inset, size - inset - lift);
    }

    /// <summary>
    /// Moves all four sides inward, so width and height each shrink by twice the given amount.
    /// </summary>
    private static SKRect Inset(SKRect bounds, float by) =>
        new(bounds.Left + by, bounds.Top + by, bounds.Right - by, bounds.Bottom - by);
}
