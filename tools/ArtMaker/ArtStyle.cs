using NumberRiddles.Game.Constants;
using SkiaSharp;

namespace NumberRiddles.Tools.ArtMaker;

/// <summary>
/// The whole look in one place: colours and the geometry every sprite is drawn from.
/// Labels in the game are always white, so every interior that carries a number stays dark.
/// </summary>
internal static class ArtStyle
{
    // Screen background: a deep navy that darkens downward.
    public static readonly SKColor BackgroundTop = new(0x1F, 0x2B, 0x57);
    public static readonly SKColor BackgroundBottom = new(0x16, 0x21, 0x3E);
    public static readonly SKColor BackgroundGlow = new(0x3F, 0xC1, 0xC9, 0x1C);

    // Number tiles: dark blue with a bright teal rim.
    public static readonly SKColor TileTop = new(0x2A, 0x3C, 0x6C);
    public static readonly SKColor TileBottom = new(0x22, 0x31, 0x5B);
    public static readonly SKColor Rim = Rgb(Palette.Teal);

    // Hidden-answer tiles: a warm amber so the gap in a riddle catches the eye.
    public static readonly SKColor HiddenTop = new(0x4D, 0x3F, 0x55);
    public static readonly SKColor HiddenBottom = new(0x40, 0x35, 0x4C);
    public static readonly SKColor HiddenRim = Rgb(Palette.Amber);
    public static readonly SKColor HiddenInnerRim = Rgb(Palette.Amber).WithAlpha(0xA8);

    // Keys and wide buttons: a raised tile standing on a darker base.
    public static readonly SKColor KeyTop = new(0x30, 0x45, 0x7A);
    public static readonly SKColor KeyBottom = new(0x26, 0x38, 0x66);
    public static readonly SKColor KeyPressedTop = new(0x22, 0x32, 0x5E);
    public static readonly SKColor KeyPressedBottom = new(0x1D, 0x2B, 0x54);
    public static readonly SKColor KeyBase = new(0x1F, 0x7F, 0x88);
    public static readonly SKColor KeyPressedRim = new(0x35, 0xA3, 0xAB);

    // The primary key's teal face, lit from the top; its rim and base a shade lighter and darker.
    public static readonly SKColor PrimaryTop = new(0x52, 0xD6, 0xD6);
    public static readonly SKColor PrimaryBottom = new(0x33, 0xB4, 0xB8);
    public static readonly SKColor PrimaryPressedBottom = new(0x2A, 0x9C, 0xA2);
    public static readonly SKColor PrimaryRim = new(0x9C, 0xEE, 0xEE);
    public static readonly SKColor PrimaryBase = new(0x1B, 0x6E, 0x78);

    // The quiet key: no face of its own, a thin muted rim (3.3:1 on the navy), for what is seldom wanted.
    public static readonly SKColor QuietRim = new(0x7E, 0x8E, 0xB8);
    public static readonly SKColor QuietFace = new(0x1E, 0x2A, 0x50, 0x80);
    public static readonly SKColor QuietPressedFace = new(0x12, 0x1A, 0x36, 0xC0);
    public const float QuietRimWidth = 5f;

    // Dialog panel.
    public static readonly SKColor PanelTop = new(0x24, 0x34, 0x66);
    public static readonly SKColor PanelBottom = new(0x1B, 0x28, 0x50);

    public static readonly SKColor Shadow = new(0x08, 0x0D, 0x1E, 0x70);
    public static readonly SKColor Label = SKColors.White;

    // Square tiles and keys: 256 px, so they stay crisp when drawn at about 150 px.
    public const int TileSize = 256;
    public const float TileInset = 12f;
    public const float TileCorner = 40f;
    public const float RimWidth = 10f;
    public const float InnerRimGap = 10f;
    public const float InnerRimWidth = 5f;
    public const float ShadowOffset = 5f;
    public const float ShadowBlur = 4f;

    // Angle-bordered tile: a square turned 45 degrees. Cube groups and the level grid nest these
    // diamonds side by side with small gaps; upright squares there would overlap.
    public const float DiamondCornerRound = 20f;
    public const float DiamondInset = 8f;

    // Keys stand on a base this many pixels thick; pressed keys sink onto it.
    public const float KeyLift = 14f;

    // Triangle: wider than tall so an apex number and two base numbers fit inside.
    public const int TriangleWidth = 368;
    public const int TriangleHeight = 320;
    public const float TriangleInset = 12f;
    public const float TriangleCornerRound = 26f;

    // Arrow: a bold left-pointing chevron; the right arrow is this sprite turned half round.
    public const float ArrowStroke = 46f;
    public const float ArrowHalfHeight = 78f;
    public const float ArrowDepth = 74f;

    // User-interface sprites.
    public const int BackgroundWidth = 1080;
    public const int BackgroundHeight = 1920;
    public const int PanelWidth = 900;
    public const int PanelHeight = 1200;
    public const float PanelCorner = 64f;
    public const float PanelRimWidth = RimWidth;
    public const int WideButtonWidth = 760;
    public const int WideButtonHeight = 200;
    public const float WideButtonCorner = 60f;
    public const int CloseButtonSize = 160;
    public const float CloseCrossStroke = 14f;
    public const int IconSize = 256;

    // Feedback: right in teal, wrong in coral (5.0:1 on navy), always with a mark and a motion besides.
    public static readonly SKColor Success = new(0x3C, 0xC8, 0xC8);
    public static readonly SKColor Fail = new(0xFF, 0x6B, 0x5A);
    public static readonly SKColor OffWhite = new(0xF4, 0xF1, 0xE8);
    public static readonly SKColor Navy = new(0x1E, 0x2A, 0x50);

    // The recessed face of a disabled button: the no-ads grey (#808080) reads at 3.2:1 on it.
    public static readonly SKColor DisabledFace = new(0x25, 0x32, 0x59);
    public const int BadgeSize = 256;
    public const float MarkStroke = 26f;
    public const int SparkleSize = 64;
    public const float FieldFrameStroke = 12f;

    // The mark of a number an explanation step uses: a rim over the tile's own, thicker and glowing, on a faint face.
    public const float HighlightStroke = 16f;
    public const float HighlightGlow = 5f;
    public const byte HighlightFaceAlpha = 0x2C;
    public const int ExplanationPanelWidth = 1040;
    public const int ExplanationPanelHeight = 780;
    public const int SnackbarWidth = 960;
    public const int SnackbarHeight = 120;
    public const float SnackbarCorner = 24f;
    public const int UndoWidth = 240;
    public const int UndoHeight = 84;
    public const float UndoCorner = 18f;
    public const float UndoBorder = 3f;

    // The colours the game's texts share come from its palette file, compiled in here.
    private static SKColor Rgb(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
