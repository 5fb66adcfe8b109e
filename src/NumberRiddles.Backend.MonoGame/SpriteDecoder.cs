using System.Collections.Concurrent;
using NumberRiddles.Engine.Resources;
using StbImageSharp;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// Decodes sprites into premultiplied RGBA pixels on worker threads as soon as the game loads them, so that the
/// first frame only uploads them (a full-screen background takes tens of milliseconds to decode). Only the upload
/// needs the graphics thread; a sprite drawn before its decoding was started is decoded on the spot. A very large
/// sprite is left until it is drawn, so that one the graphics card refuses is never decoded at all; so is one that would
/// pass the cap of <see cref="DecodedMemory"/>, whose reservation each decoding ahead holds until its pixels are taken.
/// </summary>
internal sealed class SpriteDecoder : IDisposable
{
    /// <summary>The largest side decoded ahead of drawing; every sprite of the game is smaller.</summary>
    public const int AheadMaximumSide = 4096;

    private readonly ConcurrentDictionary<Sprite, Task<DecodedSprite>> pending = new();
    private readonly DecodedMemory memory;

    public SpriteDecoder(DecodedMemory memory)
    {
        this.memory = memory;
        ResourceLoader.SpriteLoaded += Start;
    }

    public void Dispose() => ResourceLoader.SpriteLoaded -= Start;

    /// <summary>True while the sprite is being decoded ahead, its memory reserved.</summary>
    public bool IsPending(Sprite sprite) => pending.ContainsKey(sprite);

    /// <summary>
    /// The sprite's pixels; throws what the image decoder threw for a damaged file. A sprite decoded ahead hands its
    /// reservation to the caller (who releases it with the texture); one decoded now must have been reserved by the caller.
    /// </summary>
    public DecodedSprite Take(Sprite sprite)
    {
        // Each sprite is uploaded once; its pixels are not needed after that.
        return pending.TryRemove(sprite, out var decoding) ? decoding.GetAwaiter().GetResult() : Decode(sprite);
    }

    /// <summary>Drops the sprite's pixels, decoded or not, when it will not be drawn.</summary>
    public void Forget(Sprite sprite)
    {
        if (pending.TryRemove(sprite, out _))
        {
            memory.Release(DecodedMemory.BytesOf(sprite.Width, sprite.Height));
        }
    }

    private void Start(Sprite sprite)
    {
        if (sprite.Width <= AheadMaximumSide && sprite.Height <= AheadMaximumSide
            && !pending.ContainsKey(sprite)
            && memory.TryReserve(DecodedMemory.BytesOf(sprite.Width, sprite.Height)))
        {
            pending.TryAdd(sprite, Task.Run(() => Decode(sprite)));
        }
    }

    private static DecodedSprite Decode(Sprite sprite)
    {
        var image = ImageResult.FromMemory(sprite.Data.ToArray(), ColorComponents.RedGreenBlueAlpha);
        var pixels = image.Data;
        var opaque = true;
        for (var index = 0; index < pixels.Length; index += 4)
        {
            var alpha = pixels[index + 3];
            if (alpha != byte.MaxValue)
            {
                opaque = false;
                pixels[index] = Premultiply(pixels[index], alpha);
                pixels[index + 1] = Premultiply(pixels[index + 1], alpha);
                pixels[index + 2] = Premultiply(pixels[index + 2], alpha);
            }
        }

        // A wholly opaque sprite (a background) needs no search for its interior.
        var interior = opaque ? new Microsoft.Xna.Framework.Rectangle(0, 0, image.Width, image.Height) : OpaqueInterior.Of(pixels, image.Width, image.Height);
        return new DecodedSprite(image.Width, image.Height, pixels, interior);
    }

    private static byte Premultiply(byte channel, byte alpha) => (byte)(((channel * alpha) + 127) / 255);
}
