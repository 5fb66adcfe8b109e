namespace NumberRiddles.Game.Riddles.Tetris;

/// <summary>A tetris riddle's numbers piece by piece: upper left, upper right, lower.</summary>
internal static class TetrisPieces
{
    public const int Size = 3;

    public static List<long> Numbers(RiddleContext riddleContext) => [.. riddleContext.Riddle.Numbers.Select(number => (long)number)];

    public static int Count(RiddleContext riddleContext) => riddleContext.Riddle.Numbers.Count / Size;
}
