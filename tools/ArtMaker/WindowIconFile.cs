using System.Buffers.Binary;
using SkiaSharp;

namespace NumberRiddles.Tools.ArtMaker;

/// <summary>
/// Writes the window icon: "Icon.bmp", embedded in the program, which MonoGame's desktop window loads through SDL
/// at start. SDL reads a 32-bit BMP's alpha only from the masks of a version 4 header, so that is what is written.
/// </summary>
internal static class WindowIconFile
{
    private const int FileHeaderBytes = 14;

    private const int InfoHeaderBytes = 108;

    private const int BitFields = 3;

    private const int PixelsPerMetre = 2835;

    public static void Write(string path)
    {
        var size = ArtStyle.IconSize;
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            UiSprites.Icon(canvas);
        }

        var pixelBytes = size * size * 4;
        var file = new byte[FileHeaderBytes + InfoHeaderBytes + pixelBytes];
        var span = file.AsSpan();
        span[0] = (byte)'B';
        span[1] = (byte)'M';
        BinaryPrimitives.WriteInt32LittleEndian(span[2..], file.Length);
        BinaryPrimitives.WriteInt32LittleEndian(span[10..], FileHeaderBytes + InfoHeaderBytes);

        var info = span[FileHeaderBytes..];
        BinaryPrimitives.WriteInt32LittleEndian(info, InfoHeaderBytes);
        BinaryPrimitives.WriteInt32LittleEndian(info[4..], size);
        BinaryPrimitives.WriteInt32LittleEndian(info[8..], size); // positive: rows bottom-up
        BinaryPrimitives.WriteUInt16LittleEndian(info[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(info[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(info[16..], BitFields);
        BinaryPrimitives.WriteInt32LittleEndian(info[20..], pixelBytes);
        BinaryPrimitives.WriteInt32LittleEndian(info[24..], PixelsPerMetre);
        BinaryPrimitives.WriteInt32LittleEndian(info[28..], PixelsPerMetre);
        BinaryPrimitives.WriteUInt32LittleEndian(info[40..], 0x00FF0000); // red
        BinaryPrimitives.WriteUInt32LittleEndian(info[44..], 0x0000FF00); // green
        BinaryPrimitives.WriteUInt32LittleEndian(info[48..], 0x000000FF); // blue
        BinaryPrimitives.WriteUInt32LittleEndian(info[52..], 0xFF000000); // alpha
        BinaryPrimitives.WriteUInt32LittleEndian(info[56..], 0x73524742); // colour space "sRGB"

        var pixels = span[(FileHeaderBytes + InfoHeaderBytes)..];
        for (var y = 0; y < size; y++)
        {
            var row = pixels[((size - 1 - y) * size * 4)..];
            for (var x = 0; x < size; x++)
            {
                // GetPixel gives the colour unpremultiplied, as a BMP holds it.
                var colour = bitmap.GetPixel(x, y);
                row[x * 4] = colour.Blue;
                row[(x * 4) + 1] = colour.Green;
                row[(x * 4) + 2] = colour.Red;
                row[(x * 4) + 3] = colour.Alpha;
            }
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, file);
    }
}
