using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Matrix.Base;

namespace NumberRiddles.Game.Riddles.Matrix;

/// <summary>Every column adds up to the sum of the top row.</summary>
public class VerticalSumMatrix() : MatrixGeneratorBase(Width, Height, (Width * Height) - 1)
{
    private const int Width = 3;
    private const int Height = 3;
    private const int ColumnLimit = 30;

    public override string GetHelp() => "Read it from top to bottom";

    public override void GenerateRiddle(Riddle riddle)
    {
        var random = RandomHelper.GetRandomHelper();
        var numbers = riddle.Numbers;
        for (var column = 0; column < Width; column++)
        {
            numbers.Add(random.Range(5, 33));
        }

        var sum = numbers[0] + numbers[1] + numbers[2];
        for (var column = 0; column < Width; column++)
        {
            numbers.Add(GetNextNumber(numbers[column], ColumnLimit, sum, random));
        }

        for (var column = 0; column < Width; column++)
        {
            numbers.Add(sum - numbers[column] - numbers[Width + column]);
        }
    }

    /// <summary>
    /// A middle-row number under <paramref name="top"/>: top and middle stay below <paramref name="max"/> where the
    /// helper can manage it, and never exceed the column's <paramref name="sum"/>, so the bottom cell is never
    /// negative: a negative answer could not be typed on the number pad, and a bottom cell of -1 would look hidden.
    /// </summary>
    private static int GetNextNumber(int top, int max, int sum, RandomHelper rand)
    {
        rand.ClearRestrictions();
        rand.AddRestriction(number => number + top < max);

        // The bound lies in the range itself, so even the helper's fallback keeps the bottom cell at 0 or more.
        return rand.Range(1, Math.Min(max, sum - top + 1));
    }
}
