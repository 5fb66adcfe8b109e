using StbImageSharp;

namespace NumberRiddles.Window.Tests.Harness;

/// <summary>A decoded picture (a screenshot or one of the game's sprites) with its pixels as RGBA.</summary>
public sealed class Pixels
{
    private readonly byte[] data;

    private Pixels(int width, int height, byte[] data)
    {
        Width = width;
        Height = height;
        this.data = data;
    }

    public int Width { get; }

    public int Height { get; }

    public static Pixels Load(string path)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
        return new Pixels(image.Width, image.Height, image.Data);
    }

    /// <summary>The colour at a pixel counted from the upper-left corner.</summary>
    public (byte R, byte G, byte B) At(int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(x);
        ArgumentOutOfRangeException.ThrowIfNegative(y);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(x, Width);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(y, Height);
        var i = ((y * Width) + x) * 4;
        return (data[i], data[i + 1], data[i + 2]);
    }

    /// <summary>The number of distinct colours, a cheap test that something was drawn.</summary>
    public int DistinctColours()
    {
        var colours = new HashSet<int>();
        for (var i = 0; i < data.Length; i += 4)
        {
            colours.Add(data[i] | (data[i + 1] << 8) | (data[i + 2] << 16));
        }

        return colours.Count;
    }

    /// <summary>True when both pictures have the same size and the same pixels.</summary>
    public bool SameAs(Pixels other) => Width == other.Width && Height == other.Height && data.AsSpan().SequenceEqual(other.data);

    /// <summary>True when the two colours differ by at most <paramref name="tolerance"/> in each channel.</summary>
    public static bool Near((byte R, byte G, byte B) a, (byte R, byte G, byte B) b, int tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;
}
