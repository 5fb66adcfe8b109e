using NumberRiddles.Tools.PictureRiddles.Drawing;
using SkiaSharp;

namespace NumberRiddles.Tools.PictureMaker;

/// <summary>The look of the pictures: the game's navy with a teal rim, white numbers, amber for the unknown, lit from the top left.</summary>
internal static class PictureStyle
{
    public const float PanelInset = 4f;
    public const float PanelCorner = 40f;
    public const float PanelRim = 5f;

    // Lighter in the middle, darker at the edges, so the content stands in a pool of light.
    public static readonly SKColor PanelCentre = new(0x2A, 0x3A, 0x6A);
    public static readonly SKColor PanelEdge = new(0x14, 0x1C, 0x3A);

    // Shadows are tinted with the navy, never black.
    public static readonly SKColor ShadowTint = new(0x0E, 0x14, 0x30);

    public static SKColor Colour(Ink ink) => ink switch
    {
        Ink.White => new SKColor(0xF8, 0xF7, 0xF2),
        Ink.Navy => new SKColor(0x1B, 0x28, 0x50),
        Ink.Tile => new SKColor(0x2E, 0x42, 0x78),
        Ink.Muted => new SKColor(0x6A, 0x7D, 0xB3),
        Ink.Teal => new SKColor(0x3F, 0xC1, 0xC9),
        Ink.TealDark => new SKColor(0x2A, 0x8F, 0x96),
        Ink.Amber => new SKColor(0xFF, 0xB3, 0x47),
        Ink.Coral => new SKColor(0xFF, 0x6B, 0x5A),
        Ink.Green => new SKColor(0x7B, 0xD3, 0x89),
        Ink.Yellow => new SKColor(0xFF, 0xE0, 0x66),
        Ink.CubeTop => new SKColor(0xF2, 0xFB, 0xFC),
        Ink.CubeLeft => new SKColor(0xA6, 0xE6, 0xEA),
        Ink.CubeRight => new SKColor(0x62, 0xC9, 0xD0),
        Ink.Wood => new SKColor(0xF3, 0xD9, 0xA4),
        Ink.Violet => new SKColor(0xB4, 0x8C, 0xF0),
        _ => throw new ArgumentOutOfRangeException(nameof(ink), ink, "No colour for this ink."),
    };

    /// <summary>The colour scaled toward white (positive) or black (negative) by the given share.</summary>
    public static SKColor Shade(SKColor colour, float share)
    {
        byte Mix(byte channel) => (byte)Math.Clamp(share >= 0 ? channel + ((255 - channel) * share) : channel * (1 + share), 0, 255);
        return new SKColor(Mix(colour.Red), Mix(colour.Green), Mix(colour.Blue), colour.Alpha);
    }
}
