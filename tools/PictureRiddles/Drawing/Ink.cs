namespace NumberRiddles.Tools.PictureRiddles.Drawing;

/// <summary>The small palette every picture is drawn with; the renderer turns each into a colour.</summary>
public enum Ink
{
    White,
    Navy,
    Tile,
    Muted,
    Teal,
    TealDark,
    Amber,
    Coral,
    Green,
    Yellow,
    CubeTop,
    CubeLeft,
    CubeRight,
    Wood,
    Violet,
}
