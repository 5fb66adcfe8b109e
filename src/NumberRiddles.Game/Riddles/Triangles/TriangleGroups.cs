namespace NumberRiddles.Game.Riddles.Triangles;

/// <summary>A triangle riddle's numbers triangle by triangle: top, left, right corner, then the number above.</summary>
internal static class TriangleGroups
{
    public const int Size = 4;

    public static List<long> Numbers(RiddleContext riddleContext) => [.. riddleContext.Riddle.Numbers.Select(number => (long)number)];

    public static int Count(RiddleContext riddleContext) => riddleContext.Riddle.Numbers.Count / Size;
}
