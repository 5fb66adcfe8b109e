namespace NumberRiddles.Engine.Resources;

/// <summary>A picture loaded from a PNG resource, with its own size in pixels.</summary>
public sealed class Sprite
{
    internal Sprite(string path, byte[] data, int width, int height)
    {
        Path = path;
        Data = data;
        Width = width;
        Height = height;
    }

    /// <summary>The resource path it was loaded from.</summary>
    public string Path { get; }

    /// <summary>The PNG file's bytes, for the drawing host to decode once.</summary>
    public ReadOnlyMemory<byte> Data { get; }

    /// <summary>The picture's own width in pixels.</summary>
    public int Width { get; }

    /// <summary>The picture's own height in pixels.</summary>
    public int Height { get; }
}
