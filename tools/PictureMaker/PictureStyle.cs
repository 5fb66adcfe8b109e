using NumberRiddles.Tools.PictureRiddles.Drawing;
using SkiaSharp;

namespace NumberRiddles.Tools.PictureMaker;

/// <summary>The look of the pictures: the game's navy tiles with a teal rim, white numbers, amber for the unknown.</summary>
internal static class PictureStyle
{
    // One face for every picture; the digit-holes riddle relies on its closed 0, 6, 8, 9 and open 1, 2, 3, 5, 7.
    public const string FontPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    public const float PanelInset = 6f;
    public const float PanelCorner = 44f;
    public const float PanelRim = 6f;

    public static readonly SKColor PanelTop = new(0x24, 0x34, 0x66);
    public static readonly SKColor PanelBottom = new(0x1B, 0x28, 0x50);

    public static SKColor Colour(Ink ink) => ink switch
    {
        Ink.White => SKColors.White,
        Ink.Navy => new SKColor(0x1B, 0x28, 0x50),
        Ink.Tile => new SKColor(0x2E, 0x42, 0x78),
        Ink.Muted => new SKColor(0x5C, 0x6F, 0xA3),
        Ink.Teal => new SKColor(0x3F, 0xC1, 0xC9),
        Ink.TealDark => new SKColor(0x2A, 0x8F, 0x96),
        Ink.Amber => new SKColor(0xFF, 0xB3, 0x47),
        Ink.Coral => new SKColor(0xFF, 0x6B, 0x6B),
        Ink.Green => new SKColor(0x7B, 0xD3, 0x89),
        Ink.Yellow => new SKColor(0xFF, 0xE0, 0x66),
        Ink.CubeTop => new SKColor(0xF2, 0xFB, 0xFC),
        Ink.CubeLeft => new SKColor(0xA6, 0xE6, 0xEA),
        Ink.CubeRight => new SKColor(0x62, 0xC9, 0xD0),
        Ink.Wood => new SKColor(0xF3, 0xD9, 0xA4),
        _ => throw new ArgumentOutOfRangeException(nameof(ink), ink, "No colour for this ink."),
    };
}
