namespace NumberRiddles.Backend.MonoGame;

/// <summary>A sprite's pixels, RGBA with the alpha premultiplied, row by row from the top.</summary>
internal sealed record DecodedSprite(int Width, int Height, byte[] Pixels);
