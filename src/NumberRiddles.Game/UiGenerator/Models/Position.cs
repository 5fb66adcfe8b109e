namespace NumberRiddles.Game.UiGenerator;

/// <summary>Where an independent model sits on its parent: a side or corner, or placed by its container.</summary>
[Flags]
public enum Position
{
    Container = 0,
    Center = 1,
    Top = 2,
    TopRight = 4,
    Right = 8,
    BottomRight = 16,
    Bottom = 32,
    BottomLeft = 64,
    Left = 128,
    TopLeft = 256,
    AllTop = TopLeft | Top | TopRight,
    AllRight = TopRight | Right | BottomRight,
    AllBottom = BottomRight | Bottom | BottomLeft,
    AllLeft = BottomLeft | Left | TopLeft,
}
