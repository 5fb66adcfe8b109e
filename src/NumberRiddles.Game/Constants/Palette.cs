namespace NumberRiddles.Game.Constants;

/// <summary>
/// The colours that the art and the game's own texts share, as 0xRRGGBB. The art tool compiles this very file to
/// draw the sprites and the game tints its captions from it, so each colour is changed in one place.
/// </summary>
public static class Palette
{
    /// <summary>The rim of tiles, keys and panels, and the captions that go with it.</summary>
    public const uint Teal = 0x3FC1C9;

    /// <summary>The hidden number's box, and its question mark.</summary>
    public const uint Amber = 0xFFB347;
}
