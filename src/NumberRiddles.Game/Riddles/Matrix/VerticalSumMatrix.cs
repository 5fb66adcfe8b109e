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
            numbers.Add(GetNextNumber(numbers[column], ColumnLimit, random));
        }

        for (var column = 0; column < Width; column++)
        {
            numbers.Add(sum - numbers[column] - numbers[Width + column]);
        }
    }

    /// <summary>
    /// A middle-row number under <paramref name="top"/> that keeps the two below <paramref name="max"/> where the
    /// helper can manage it. The bottom cell may then be negative, which the number pad's minus key can enter; a
    /// bottom cell of exactly -1 would look like a second hidden cell, and generation draws such a grid again.
    /// </summary>
    private static int GetNextNumber(int top, int max, RandomHelper rand)
    {
        rand.ClearRestrictions();
        rand.AddRestriction(number => number + top < max);
        return rand.Range(1, max);
    }
}
