using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using NumberRiddles.Engine.Resources;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>One texture per sprite, decoded on first draw with its alpha premultiplied, as every blend here expects.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private readonly Dictionary<Sprite, Texture2D> textures = [];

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
        foreach (var texture in textures.Values)
        {
            texture.Dispose();
        }

        textures.Clear();
    }

    private Texture2D Load(Sprite sprite)
    {
        var bytes = MemoryMarshal.TryGetArray(sprite.Data, out var segment) ? segment : new ArraySegment<byte>(sprite.Data.ToArray());
        using var stream = new MemoryStream(bytes.Array!, bytes.Offset, bytes.Count, writable: false);
        try
        {
            return Texture2D.FromStream(device, stream, DefaultColorProcessors.PremultiplyAlpha);
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException or InvalidDataException)
        {
            throw new InvalidDataException($"The sprite at resource path \"{sprite.Path}\" could not be decoded: {exception.Message}", exception);
        }
    }
}
