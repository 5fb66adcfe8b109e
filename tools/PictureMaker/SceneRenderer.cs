/*
 * Turns one scene at a time into PNG bytes. RenderPng clears a surface, paints the panel, then
 * paints the scene's shapes in list order, so a later shape covers an earlier one. Draw picks the
 * painting for each kind: boxes, discs and polylines become paths for DrawSolid, while labels go
 * to DrawLabel. The typeface loaded by the constructor is the only state kept between pictures, so
 * one renderer can serve many scenes until Dispose releases it.
 */
using NumberRiddles.Tools.PictureRiddles.Drawing;
using SkiaSharp;

namespace NumberRiddles.Tools.PictureMaker;

/// <summary>Paints a scene on the picture panel, with the game's light and shadows, and encodes it as PNG.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly SKTypeface typeface;

    public SceneRenderer(string fontFile)
    {
        typeface = SKTypeface.FromFile(fontFile) ?? throw new FileNotFoundException("The picture font is missing.", fontFile);
    }

    public byte[] RenderPng(Scene scene)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Scene.Width, Scene.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        DrawPanel(canvas);
        foreach (var shape in scene.Shapes)
        {
            Draw(canvas, shape);
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // ToArray copies the bytes out before the using declarations release the native image and
        // surface.
        return data.ToArray();
    }

    public void Dispose() => typeface.Dispose();

    private static void DrawPanel(SKCanvas canvas)
    {
        // The 5 px rim is centred on the outline, so it reaches 2.5 px beyond it; the 4 px inset
        // leaves 1.5 px before the canvas edge, and a much smaller inset would cut the rim off.
        var inset = PictureStyle.PanelInset;
        var rect = new SKRoundRect(new SKRect(inset, inset, Scene.Width - inset, Scene.Height - inset), PictureStyle.PanelCorner);
        using var fill = new SKPaint { IsAntialias = true };
        // The centre is (450, 270), a little above the middle, and the radius is 558, about the
        // distance to the bottom corners, so the gradient nears its darkest colour only there.
        fill.Shader = SKShader.CreateRadialGradient(
            new SKPoint(Scene.Width / 2f, Scene.Height * 0.45f), Scene.Width * 0.62f,
            [PictureStyle.PanelCentre, PictureStyle.PanelEdge], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(rect, fill);
        using var rim = StrokePaint(PictureStyle.Colour(Ink.Teal), PictureStyle.PanelRim);
        canvas.DrawRoundRect(rect, rim);
    }

    private void Draw(SKCanvas canvas, Shape shape)
    {
        switch (shape)
        {
            case Box box:
                var rect = SKRect.Create(box.Centre.X - (box.Width / 2), box.Centre.Y - (box.Height / 2), box.Width, box.Height);
                using (var path = Built(builder => builder.AddRoundRect(new SKRoundRect(rect, box.Corner))))
                {
                    DrawSolid(canvas, path, box.Fill, box.Stroke, box.StrokeWidth, box.Raised);
                }

                break;
            case Disc disc:
                using (var path = Built(builder => builder.AddCircle(disc.Centre.X, disc.Centre.Y, disc.Radius)))
                {
                    DrawSolid(canvas, path, disc.Fill, disc.Stroke, disc.StrokeWidth, disc.Raised);
                }

                break;
            case Polyline line:
                using (var path = ToPath(line))
                {
                    // An open line's Fill is dropped, because Skia would otherwise fill the area
                    // between its ends as if it were closed.
                    DrawSolid(canvas, path, line.Closed ? line.Fill : null, line.Stroke, line.StrokeWidth, line.Raised);
                }

                break;
            case Label label:
                DrawLabel(canvas, label);
                break;
            default:
                throw new ArgumentException($"Unknown shape {shape.GetType().Name}.", nameof(shape));
        }
    }

    /// <summary>
    /// A filled shape as the game draws its tiles: key and ambient shadows when raised, a fill a little lighter at the
    /// top than at the bottom, a light inner edge at the top left and a darker one at the bottom right, then the outline.
    /// </summary>
    private static void DrawSolid(SKCanvas canvas, SKPath path, Ink? fill, Ink? stroke, float strokeWidth, bool raised)
    {
        var bounds = path.Bounds;
        // The smaller side decides the shadow size and whether inner edges are drawn. A side of 40
        // gives scale 0.5, so the larger shadow falls 5 px with blur 4; from 80 up the scale stays
        // 1, from 20 down 0.25.
        var size = Math.Min(bounds.Width, bounds.Height);
        if (raised)
        {
            // Small things cast small shadows, or dots would drown in their own.
            var scale = Math.Clamp(size / 80f, 0.25f, 1f);
            Shadow(canvas, path, 10 * scale, 8 * scale, 0.45f);
            Shadow(canvas, path, 2 * scale, 2 * scale, 0.30f);
        }

        if (fill is { } fillInk)
        {
            var colour = PictureStyle.Colour(fillInk);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
            paint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
                [PictureStyle.Shade(colour, 0.12f), PictureStyle.Shade(colour, -0.12f)], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, paint);
            // The inner bands are up to 3 px wide, which is much on a small shape: a pip on a 100
            // px die is 18 px across and gets none.
            if (size >= 24)
            {
                InnerEdge(canvas, path, new SKColor(255, 255, 255, 102), 1.5f);
                InnerEdge(canvas, path, PictureStyle.Shade(colour, -0.25f), -1.5f);
            }
        }

        // Skia draws a stroke of width 0 as a hairline, so the width is checked as well as the
        // ink.
        if (stroke is { } strokeInk && strokeWidth > 0)
        {
            using var paint = StrokePaint(PictureStyle.Colour(strokeInk), strokeWidth);
            canvas.DrawPath(path, paint);
        }
    }

    private static void Shadow(SKCanvas canvas, SKPath path, float offsetY, float sigma, float alpha)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = PictureStyle.ShadowTint.WithAlpha((byte)(alpha * 255)),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma),
        };
        canvas.Save();
        canvas.Translate(0, offsetY);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    // The outline moved by the offset and clipped to the shape leaves a thin band along one side only.
    private static void InnerEdge(SKCanvas canvas, SKPath path, SKColor colour, float offset)
    {
        using var paint = StrokePaint(colour, 3f);
        // With a 3 px stroke and offset 1.5, a left edge at x = 0 is stroked from 0 to 3, inside
        // the shape, while a right edge at 100 is stroked from 100 to 103 and clipped away. A
        // negative offset swaps the sides. The clip must be set before Translate, or it would move
        // along with the outline.
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, antialias: true);
        canvas.Translate(offset, offset);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    private void DrawLabel(SKCanvas canvas, Label label)
    {
        using var font = new SKFont(typeface, label.Size) { Edging = SKFontEdging.Antialias, Subpixel = true, Embolden = false };
        var advance = font.MeasureText(label.Text, out var bounds);
        var x = label.Centre.X - (advance / 2);
        // Bounds are measured from the baseline with y down, so ink from -70 to 0 has MidY -35 and
        // the baseline goes 35 px below the centre.
        var y = label.Centre.Y - bounds.MidY;
        // The sum of the channels, compared with 384, decides on the shadow: Teal gives 457 and
        // gets one, Navy gives 147 and does not.
        var colour = PictureStyle.Colour(label.Colour);
        // Light text on the dark panel casts a soft shadow; dark text on a light tile would only blur.
        if (colour.Red + colour.Green + colour.Blue > 3 * 128)
        {
            using var shadow = new SKPaint
            {
                IsAntialias = true,
                Color = PictureStyle.ShadowTint.WithAlpha(150),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(1.5f, label.Size / 40f)),
            };
            canvas.DrawText(label.Text, x, y + Math.Max(2f, label.Size / 28f), SKTextAlign.Left, font, shadow);
        }

        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawText(label.Text, x, y, SKTextAlign.Left, font, paint);
    }

    private static SKPath Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        // Detach hands the finished path over, so it outlives the builder; the caller disposes it.
        return builder.Detach();
    }

    private static SKPath ToPath(Polyline line)
    {
        using var path = new SKPathBuilder();
        // Needs at least one point; an empty list throws here.
        path.MoveTo(line.Points[0].X, line.Points[0].Y);
        foreach (var point in line.Points.Skip(1))
        {
            path.LineTo(point.X, point.Y);
        }

        if (line.Closed)
        {
            path.Close();
        }

        return path.Detach();
    }

    private static SKPaint StrokePaint(SKColor colour, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        Color = colour,
    };
}
