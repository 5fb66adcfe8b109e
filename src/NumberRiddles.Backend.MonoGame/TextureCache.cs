using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NumberRiddles.Engine.Resources;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// One texture per sprite, uploaded on first draw with its alpha premultiplied, as every blend here expects.
/// A sprite that cannot be decoded, or that is larger than the graphics card takes, is drawn as a plain grey
/// placeholder, and said so once with its path.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device, SpriteDecoder decoder, int maximumSide) : IDisposable
{
    private static readonly Color placeholderColour = new(128, 128, 128, 255);

    private readonly Dictionary<Sprite, Texture2D> textures = [];

    private Texture2D? placeholder;

    public Texture2D Get(Sprite sprite)
    {
        if (!textures.TryGetValue(sprite, out var texture))
        {
            texture = Load(sprite);
            textures.Add(sprite, texture);
        }

        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values.Where(texture => texture != placeholder))
        {
            texture.Dispose();
        }

        textures.Clear();
        placeholder?.Dispose();
        placeholder = null;
    }

    private Texture2D Load(Sprite sprite)
    {
        if (sprite.Width > maximumSide || sprite.Height > maximumSide)
        {
            decoder.Forget(sprite);
            ResourceProblems.Report(sprite.Path, $"The sprite at resource path \"{sprite.Path}\" is {sprite.Width} × {sprite.Height} pixels, more than the {maximumSide} a side that this graphics card takes; it is drawn as a plain placeholder.");
            return Placeholder();
        }

        DecodedSprite decoded;
        try
        {
            decoded = decoder.Take(sprite);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The image decoder meets bytes it cannot read in many ways; each only means this sprite is damaged.
            ResourceProblems.Report(sprite.Path, $"The sprite at resource path \"{sprite.Path}\" could not be decoded ({Reason(exception)}); it is drawn as a plain placeholder.");
            return Placeholder();
        }

        var texture = new Texture2D(device, decoded.Width, decoded.Height);
        texture.SetData(decoded.Pixels);
        return texture;
    }

    // The decoder's messages can be nothing but the NUL bytes it read.
    private static string Reason(Exception exception)
    {
        var text = new string([.. exception.Message.Where(character => !char.IsControl(character))]).Trim();
        return text.Length > 0 ? text : "its pixel data cannot be read";
    }

    private Texture2D Placeholder()
    {
        if (placeholder is null)
        {
            placeholder = new Texture2D(device, 1, 1);
            placeholder.SetData([placeholderColour]);
        }

        return placeholder;
    }
}
