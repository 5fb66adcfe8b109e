using SkiaSharp;

namespace NumberRiddles.Tools.ArtMaker;

/// <summary>Paints sprites into bitmaps and writes them as PNG files.</summary>
internal static class SpriteRenderer
{
    public static SKBitmap Render(Sprite sprite)
    {
        var bitmap = new SKBitmap(new SKImageInfo(sprite.Width, sprite.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        sprite.Paint(canvas);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>
    /// Writes the bitmap as a PNG. PNG stores straight alpha, so the encoder un-premultiplies;
    /// the game premultiplies again when it loads the texture.
    /// </summary>
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException($"Could not encode '{path}' as PNG.");
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
