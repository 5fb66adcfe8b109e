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

    /// <summary>The resource path it was loaded from.</summary>
    public string Path { get; }

    /// <summary>The font file's bytes, for the drawing host.</summary>
    public ReadOnlyMemory<byte> Data => data;

    /// <summary>The parsed font, read on first use.</summary>
    internal IFontSource Face => face ??= new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(data);
}
