/*
 * Paints whole sprites onto a canvas the caller has already cleared, taking sizes and colours from
 * ArtStyle, outlines from Shapes and shading from TilePainter. Layers go from back to front:
 * shadow or base, then face and rim, then any mark on top. The wide buttons come in pairs that
 * share one private painter and differ by a pressed flag or a face colour, so both states keep the
 * same sprite size and the face can be swapped in place. No state is kept between calls.
 */
using SkiaSharp;

namespace NumberRiddles.Tools.ArtMaker;

/// <summary>Screen background, dialog panel, menu buttons, close button and the application icon.</summary>
internal static class UiSprites
{
    public static void Background(SKCanvas canvas)
    {
        var width = ArtStyle.BackgroundWidth;
        var height = ArtStyle.BackgroundHeight;
        // The end point lies at the full height, so the two colours span the whole screen;
        // dithering hides the bands that a gradient this long would otherwise show.
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, height),
            [ArtStyle.BackgroundTop, ArtStyle.BackgroundBottom],
            SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = gradient, IsDither = true };
        canvas.DrawRect(0, 0, width, height, fill);

        // A faint teal glow behind the upper third, where titles and riddles sit.
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(width / 2f, height * 0.3f),
            width * 0.9f,
            [ArtStyle.BackgroundGlow, ArtStyle.BackgroundGlow.WithAlpha(0)],
            SKShaderTileMode.Clamp);
        // Painted after the gradient, since it only tints what lies beneath. It fades to the same
        // colour at zero alpha, and Clamp carries that clear edge on beyond the radius, so the
        // rest of the background is unchanged.
        using var glowPaint = new SKPaint { Shader = glow, IsDither = true };
        canvas.DrawRect(0, 0, width, height, glowPaint);
    }

    public static void Panel(SKCanvas canvas)
    {
        var inset = ArtStyle.TileInset;
        // The face is raised by half the shadow's offset. As Shadow draws the outline a full
        // offset lower, face and shadow end up equally far above and below the sprite's centre.
        var bounds = new SKRect(
            inset, inset - ArtStyle.ShadowOffset / 2f,
            ArtStyle.PanelWidth - inset, ArtStyle.PanelHeight - inset - ArtStyle.ShadowOffset / 2f);
        using var outline = Shapes.RoundedRectangle(bounds, ArtStyle.PanelCorner);
        TilePainter.Shadow(canvas, outline);
        TilePainter.Tile(canvas, outline, TileLook.Panel, ArtStyle.PanelRimWidth);
    }

    /// <summary>The explanation's panel over the lower part of the game screen: the dialog panel's look, wider than tall.</summary>
    public static void ExplanationPanel(SKCanvas canvas)
    {
        var inset = ArtStyle.TileInset;
        var bounds = new SKRect(
            inset, inset - ArtStyle.ShadowOffset / 2f,
            ArtStyle.ExplanationPanelWidth - inset, ArtStyle.ExplanationPanelHeight - inset - ArtStyle.ShadowOffset / 2f);
        using var outline = Shapes.RoundedRectangle(bounds, ArtStyle.PanelCorner);
        // The shadow goes first so that the face covers its middle and only the soft edge shows.
        TilePainter.Shadow(canvas, outline);
        TilePainter.Tile(canvas, outline, TileLook.Panel, ArtStyle.PanelRimWidth);
    }

    public static void WideButton(SKCanvas canvas) => Wide(canvas, pressed: false);

    public static void WideButtonPressed(SKCanvas canvas) => Wide(canvas, pressed: true);

    public static void PrimaryButton(SKCanvas canvas) => Primary(canvas, pressed: false);

    public static void PrimaryButtonPressed(SKCanvas canvas) => Primary(canvas, pressed: true);

    /// <summary>
    /// Takes a colour instead of a pressed flag, because this button does not move when pressed.
    /// </summary>
    public static void QuietButton(SKCanvas canvas) => Quiet(canvas, ArtStyle.QuietFace);

    public static void QuietButtonPressed(SKCanvas canvas) => Quiet(canvas, ArtStyle.QuietPressedFace);

    public static void CloseButton(SKCanvas canvas)
    {
        var size = ArtStyle.CloseButtonSize;
        var inset = ArtStyle.TileInset;
        // Both edges move up by the same amount, so the bounds stay square and the oval drawn in
        // them is a true circle.
        var bounds = new SKRect(inset, inset - ArtStyle.ShadowOffset / 2f, size - inset, size - inset - ArtStyle.ShadowOffset / 2f);
        using var circle = Shapes.Circle(bounds);
        TilePainter.Shadow(canvas, circle);
        TilePainter.Tile(canvas, circle, TileLook.Key, ArtStyle.RimWidth);
        using var cross = Shapes.Cross(bounds.MidX, bounds.MidY, bounds.Width * 0.18f);
        TilePainter.Stroke(canvas, cross, ArtStyle.Label, ArtStyle.CloseCrossStroke);
    }

    /// <summary>
    /// Four tiles of a riddle: three counted out with dots, the fourth the amber gap to fill in.
    /// </summary>
    public static void Icon(SKCanvas canvas)
    {
        // Every length below is a fraction of this size, in IconSize coordinates. IconFile scales
        // the canvas before calling, so the same drawing serves the small icon sizes too.
        var size = (float)ArtStyle.IconSize;
        using var plate = Shapes.RoundedRectangle(new SKRect(0, 0, size, size), size * 0.22f);
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, size),
            [ArtStyle.BackgroundTop, ArtStyle.BackgroundBottom],
            SKShaderTileMode.Clamp);
        using var plateFill = new SKPaint { IsAntialias = true, Shader = gradient, IsDither = true };
        canvas.DrawPath(plate, plateFill);

        var cell = size * 0.33f;
        var gap = size * 0.075f;
        // Centres the two-by-two block: (1 - 0.66 - 0.075) / 2 leaves a margin of 0.1325 of the
        // size on each side.
        var start = (size - 2 * cell - gap) / 2f;
        for (var index = 0; index < 4; index++)
        {
            var left = start + index % 2 * (cell + gap);
            // The integer division must happen before the multiplication to give a whole row:
            // index 3 gives row 1 and, by the remainder above, column 1, the bottom right tile.
            var top = start + index / 2 * (cell + gap);
            var bounds = new SKRect(left, top, left + cell, top + cell);
            using var tile = Shapes.RoundedRectangle(bounds, cell * 0.2f);
            var hidden = index == 3;
            TilePainter.Tile(canvas, tile, hidden ? TileLook.Hidden : TileLook.Number, size * 0.025f);
            if (!hidden)
            {
                Dots(canvas, bounds, index + 1);
            }
        }
    }

    private static void Dots(SKCanvas canvas, SKRect cell, int count)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ArtStyle.Label };
        var radius = cell.Width * 0.1f;
        var spread = cell.Width * 0.24f;
        for (var dot = 0; dot < count; dot++)
        {
            // Dots along the diagonal, like the faces of a die.
            var offset = count == 1 ? 0f : spread * (2f * dot / (count - 1) - 1f);
            // Subtracting the offset from y makes the row climb from lower left to upper right.
            canvas.DrawCircle(cell.MidX + offset, cell.MidY - offset, radius, paint);
        }
    }

    private static void Primary(SKCanvas canvas, bool pressed)
    {
        // Key calls the outline function twice, for the base and for the face, and disposes both
        // results, so it has to return a new path each time.
        TilePainter.Key(
            canvas,
            WideBounds(),
            face => Shapes.RoundedRectangle(face, ArtStyle.WideButtonCorner),
            pressed,
            ArtStyle.KeyLift,
            TileLook.PrimaryKey,
            TileLook.PressedPrimaryKey,
            ArtStyle.PrimaryBase);
    }

    // Flat, on the face's place of a key at rest: no base and no shadow, so it lies lower than the keys around it.
    private static void Quiet(SKCanvas canvas, SKColor face)
    {
        var bounds = WideBounds();
        // The same rectangle Key uses for a face at rest, with the lift taken off the bottom.
        var rest = new SKRect(bounds.Left, bounds.Top, bounds.Right, bounds.Bottom - ArtStyle.KeyLift);
        using var outline = Shapes.RoundedRectangle(rest, ArtStyle.WideButtonCorner);
        using var fill = new SKPaint { IsAntialias = true, Color = face };
        canvas.DrawPath(outline, fill);
        TilePainter.Stroke(canvas, outline, ArtStyle.QuietRim, ArtStyle.QuietRimWidth);
    }

    /// <summary>
    /// Wide works out the same rectangle itself, and FeedbackSprites.FieldFace derives the sunk
    /// face from the same figures. Change them together, or the buttons and the field's frame and
    /// flash no longer line up.
    /// </summary>
    private static SKRect WideBounds()
    {
        var inset = ArtStyle.TileInset;
        return new SKRect(
            inset, inset - ArtStyle.ShadowOffset / 2f,
            ArtStyle.WideButtonWidth - inset, ArtStyle.WideButtonHeight - inset - ArtStyle.ShadowOffset / 2f);
    }

    private static void Wide(SKCanvas canvas, bool pressed)
    {
        var inset = ArtStyle.TileInset;
        var bounds = new SKRect(
            inset, inset - ArtStyle.ShadowOffset / 2f,
            ArtStyle.WideButtonWidth - inset, ArtStyle.WideButtonHeight - inset - ArtStyle.ShadowOffset / 2f);
        // This shorter overload supplies the standard key colours; Primary passes its own.
        TilePainter.Key(
            canvas,
            bounds,
            face => Shapes.RoundedRectangle(face, ArtStyle.WideButtonCorner),
            pressed,
            ArtStyle.KeyLift);
    }
}
