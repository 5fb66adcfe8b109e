using NumberRiddles.Tools.PictureRiddles.Drawing;
using SkiaSharp;

namespace NumberRiddles.Tools.PictureMaker;

/// <summary>Paints a scene on the picture panel and encodes it as PNG.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly SKTypeface typeface = SKTypeface.FromFile(PictureStyle.FontPath)
        ?? throw new FileNotFoundException("The picture font is missing.", PictureStyle.FontPath);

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
        return data.ToArray();
    }

    public void Dispose() => typeface.Dispose();

    private static void DrawPanel(SKCanvas canvas)
    {
        var inset = PictureStyle.PanelInset;
        var rect = new SKRoundRect(new SKRect(inset, inset, Scene.Width - inset, Scene.Height - inset), PictureStyle.PanelCorner);
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, Scene.Height), [PictureStyle.PanelTop, PictureStyle.PanelBottom], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(rect, fill);
        using var rim = StrokePaint(Ink.Teal, PictureStyle.PanelRim);
        canvas.DrawRoundRect(rect, rim);
    }

    private void Draw(SKCanvas canvas, Shape shape)
    {
        switch (shape)
        {
            case Box box:
                var rect = SKRect.Create(box.Centre.X - (box.Width / 2), box.Centre.Y - (box.Height / 2), box.Width, box.Height);
                FillAndStroke(box.Fill, box.Stroke, box.StrokeWidth, paint => canvas.DrawRoundRect(rect, box.Corner, box.Corner, paint));
                break;
            case Disc disc:
                FillAndStroke(disc.Fill, disc.Stroke, disc.StrokeWidth, paint => canvas.DrawCircle(disc.Centre.X, disc.Centre.Y, disc.Radius, paint));
                break;
            case Polyline line:
                using (var path = ToPath(line))
                {
                    FillAndStroke(line.Closed ? line.Fill : null, line.Stroke, line.StrokeWidth, paint => canvas.DrawPath(path, paint));
                }

                break;
            case Label label:
                DrawLabel(canvas, label);
                break;
            default:
                throw new ArgumentException($"Unknown shape {shape.GetType().Name}.", nameof(shape));
        }
    }

    private void DrawLabel(SKCanvas canvas, Label label)
    {
        using var font = new SKFont(typeface, label.Size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        using var paint = new SKPaint { IsAntialias = true, Color = PictureStyle.Colour(label.Colour) };
        var advance = font.MeasureText(label.Text, out var bounds);
        var x = label.Centre.X - (advance / 2);
        var y = label.Centre.Y - bounds.MidY;
        canvas.DrawText(label.Text, x, y, SKTextAlign.Left, font, paint);
    }

    private static SKPath ToPath(Polyline line)
    {
        using var path = new SKPathBuilder();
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

    private static void FillAndStroke(Ink? fill, Ink? stroke, float strokeWidth, Action<SKPaint> draw)
    {
        if (fill is { } fillInk)
        {
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = PictureStyle.Colour(fillInk) };
            draw(paint);
        }

        if (stroke is { } strokeInk && strokeWidth > 0)
        {
            using var paint = StrokePaint(strokeInk, strokeWidth);
            draw(paint);
        }
    }

    private static SKPaint StrokePaint(Ink ink, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        Color = PictureStyle.Colour(ink),
    };
}
