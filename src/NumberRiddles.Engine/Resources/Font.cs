using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace NumberRiddles.Engine.Resources;

/// <summary>A TrueType font loaded from a .ttf resource; labels measure and draw with it.</summary>
public sealed class Font
{
    private readonly byte[] data;
    private IFontSource? face;

    internal Font(string path, byte[] data)
    {
        Path = path;
        this.data = data;
    }

    /// <summary>
    /// Drawn and measured in place of a character that the font has no glyph for (a CJK letter or an emoji in a
    /// folder name), so that it shows as a mark instead of vanishing.
    /// </summary>
    public const char FallbackCharacter = '?';

    /// <summary>The resource path it was loaded from.</summary>
    public string Path { get; }

    /// <summary>The font file's bytes, for the drawing host.</summary>
    public ReadOnlyMemory<byte> Data => data;

    /// <summary>The parsed font, read on first use.</summary>
    internal IFontSource Face => face ??= new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(data);
}
