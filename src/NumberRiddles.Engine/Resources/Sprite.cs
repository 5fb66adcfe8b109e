using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Resources;

/// <summary>
/// A picture loaded from a PNG resource, with its own size in pixels; or the grey placeholder that stands in for a
/// missing or damaged one, so that the game plays on without it.
/// </summary>
public sealed class Sprite
{
    /// <summary>The colour a placeholder is drawn in.</summary>
    public static readonly Color PlaceholderColour = new(0.5f, 0.5f, 0.5f);

    internal Sprite(string path, byte[] data, int width, int height)
    {
        Path = path;
        Data = data;
        Width = width;
        Height = height;
    }

    /// <summary>The resource path it was loaded from.</summary>
    public string Path { get; }

    /// <summary>The PNG file's bytes, for the drawing host to decode once; empty for a placeholder.</summary>
    public ReadOnlyMemory<byte> Data { get; }

    /// <summary>The picture's own width in pixels (1 for a placeholder).</summary>
    public int Width { get; }

    /// <summary>The picture's own height in pixels (1 for a placeholder).</summary>
    public int Height { get; }

    /// <summary>
    /// True when the file was missing or damaged: an image fills its rectangle with <see cref="PlaceholderColour"/>
    /// instead, and a layout should size it as if it had no sprite.
    /// </summary>
    public bool IsPlaceholder { get; private init; }

    internal static Sprite Placeholder(string path) => new(path, [], 1, 1) { IsPlaceholder = true };
}
