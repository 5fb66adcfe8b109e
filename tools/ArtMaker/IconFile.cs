using System.Buffers.Binary;
using SkiaSharp;

namespace NumberRiddles.Tools.ArtMaker;

/// <summary>
/// Writes the Windows program icon (.ico): the game icon at the sizes Explorer and the task bar ask for, each
/// stored as PNG, which every Windows since Vista reads inside an .ico.
/// </summary>
internal static class IconFile
{
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    private const int HeaderBytes = 6;

    private const int EntryBytes = 16;

    public static void Write(string path)
    {
        var images = Sizes.Select(size => (Size: size, Png: RenderPng(size))).ToList();
        var file = new byte[HeaderBytes + (images.Count * EntryBytes) + images.Sum(image => image.Png.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1); // type: icon
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)images.Count);
        var offset = HeaderBytes + (images.Count * EntryBytes);
        for (var index = 0; index < images.Count; index++)
        {
            var (size, png) = images[index];
            var entry = span[(HeaderBytes + (index * EntryBytes))..];
            entry[0] = (byte)(size % 256); // 0 stands for 256
            entry[1] = (byte)(size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits per pixel
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            png.CopyTo(span[offset..]);
            offset += png.Length;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, file);
    }

    // Drawn afresh at each size rather than scaled down from 256, so small icons stay crisp.
    private static byte[] RenderPng(int size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(size / (float)ArtStyle.IconSize);
            UiSprites.Icon(canvas);
        }

        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100) ?? throw new InvalidOperationException($"Could not encode the {size} px icon as PNG.");
        return data.ToArray();
    }
}
