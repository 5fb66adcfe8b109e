using System.Numerics;

namespace NumberRiddles.Tools.PictureRiddles.Drawing;

/// <summary>Where the pips of a die face sit, in units of the pip spacing around the face centre.</summary>
public static class DicePips
{
    public static IReadOnlyList<Vector2> Layout(int value) => value switch
    {
        1 => [Vector2.Zero],
        2 => [new(-1, -1), new(1, 1)],
        3 => [new(-1, -1), Vector2.Zero, new(1, 1)],
        4 => [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)],
        5 => [new(-1, -1), new(1, -1), Vector2.Zero, new(-1, 1), new(1, 1)],
        6 => [new(-1, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(1, 1)],
        _ => throw new ArgumentOutOfRangeException(nameof(value), value, "A die face shows 1 to 6 pips."),
    };
}
