namespace NumberRiddles.Backend.MonoGame;

/// <summary>A sprite's pixels, RGBA with the alpha premultiplied, row by row from the top; opaque when every alpha is full.</summary>
internal sealed record DecodedSprite(int Width, int Height, byte[] Pixels, bool IsOpaque);
