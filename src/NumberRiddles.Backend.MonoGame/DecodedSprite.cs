using Microsoft.Xna.Framework;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>A sprite's pixels, RGBA with the alpha premultiplied, row by row from the top, and its <see cref="OpaqueInterior"/>.</summary>
internal sealed record DecodedSprite(int Width, int Height, byte[] Pixels, Rectangle Interior);
