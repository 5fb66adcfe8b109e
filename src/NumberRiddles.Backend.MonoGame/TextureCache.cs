using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NumberRiddles.Engine.Resources;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// One texture per sprite, uploaded on first draw with its alpha premultiplied, as every blend here expects.
/// A sprite that cannot be decoded, that is larger than the graphics card takes, or that would pass the cap on decoded
/// memory (<see cref="DecodedMemory"/>) is drawn as a plain grey placeholder, and said so once with its path. A large
/// texture that is no longer drawn (a picture after its level) is released (<see cref="TextureResidency{TKey}"/>), and
/// decoded again should it come back.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device, SpriteDecoder decoder, int maximumSide, DecodedMemory memory) : IDisposable
{
    private static readonly Color placeholderColour = new(128, 128, 128, 255);

    private readonly Dictionary<Sprite, Texture2D> textures = [];
    private readonly TextureResidency<Sprite> residency = new();
    private readonly Dictionary<Texture2D, Rectangle> interiors = [];

    private Texture2D? placeholder;

    public Texture2D Get(Sprite sprite)
    {
        if (!textures.TryGetValue(sprite, out var texture))
        {
            texture = Load(sprite, out var pastTheCap);
            if (pastTheCap)
            {
                // Not kept: the sprite is tried again once memory is free.
                return texture;
            }

            textures.Add(sprite, texture);
        }

        residency.Drawn(sprite);
        return texture;
    }

    /// <summary>The <see cref="OpaqueInterior"/> of a texture given by <see cref="Get"/>, in texels; empty for a placeholder.</summary>
    public Rectangle Interior(Texture2D texture) => interiors.GetValueOrDefault(texture);

    /// <summary>Ends a drawn frame: the large textures that have gone undrawn for a while are released.</summary>
    public void EndFrame() => Release(residency.EndFrame());

    public void Dispose()
    {
        foreach (var (sprite, texture) in textures.Where(entry => entry.Value != placeholder))
        {
            texture.Dispose();
            memory.Release(DecodedMemory.BytesOf(sprite.Width, sprite.Height));
        }

        textures.Clear();
        interiors.Clear();
        placeholder?.Dispose();
        placeholder = null;
    }

    private void Release(IReadOnlyList<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (textures.Remove(sprite, out var texture) && texture != placeholder)
            {
                interiors.Remove(texture);
                texture.Dispose();
                memory.Release(DecodedMemory.BytesOf(sprite.Width, sprite.Height));
            }
        }
    }

    private bool TryReserve(Sprite sprite)
    {
        var bytes = DecodedMemory.BytesOf(sprite.Width, sprite.Height);
        if (decoder.IsPending(sprite) || memory.TryReserve(bytes))
        {
            return true;
        }

        Release(residency.Undrawn());
        return memory.TryReserve(bytes);
    }

    private Texture2D Load(Sprite sprite, out bool pastTheCap)
    {
        pastTheCap = false;
        if (sprite.Width > maximumSide || sprite.Height > maximumSide)
        {
            decoder.Forget(sprite);
            ResourceProblems.Report(sprite.Path, $"The sprite at resource path \"{sprite.Path}\" is {sprite.Width} × {sprite.Height} pixels, more than the {maximumSide} a side that this graphics card takes; it is drawn as a plain placeholder.");
            return Placeholder();
        }

        if (sprite.IsPlaceholder)
        {
            return Placeholder();
        }

        if (!TryReserve(sprite))
        {
            pastTheCap = true;
            ResourceProblems.Report(sprite.Path, $"The sprite at resource path \"{sprite.Path}\" is {sprite.Width} × {sprite.Height} pixels, which would take the sprites shown past the {memory.MaxBytes >> 20} MiB they may take decoded; it is drawn as a plain placeholder.");
            return Placeholder();
        }

        DecodedSprite decoded;
        try
        {
            decoded = decoder.Take(sprite);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            memory.Release(DecodedMemory.BytesOf(sprite.Width, sprite.Height));

            // The image decoder meets bytes it cannot read in many ways; each only means this sprite is damaged.
            ResourceProblems.Report(sprite.Path, $"The sprite at resource path \"{sprite.Path}\" could not be decoded ({Reason(exception)}); it is drawn as a plain placeholder.");
            return Placeholder();
        }

        var texture = new Texture2D(device, decoded.Width, decoded.Height);
        texture.SetData(decoded.Pixels);
        interiors.Add(texture, decoded.Interior);
        residency.Add(sprite, DecodedMemory.BytesOf(sprite.Width, sprite.Height));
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
