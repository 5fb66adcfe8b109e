namespace NumberRiddles.Game.Riddles.Cube;

/// <summary>A cube riddle's numbers cube by cube: top, bottom, left, right.</summary>
internal static class CubeGroups
{
    public const int Size = 4;
    public const int Top = 0;
    public const int Bottom = 1;
    public const int Left = 2;
    public const int Right = 3;

    /// <summary>The first number of the last cube.</summary>
    public const int LastCube = 2 * Size;

    public static List<long> Numbers(RiddleContext riddleContext) => [.. riddleContext.Riddle.Numbers.Select(number => (long)number)];
}
