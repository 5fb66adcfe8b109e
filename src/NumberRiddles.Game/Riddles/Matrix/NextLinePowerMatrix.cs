/*
 * Draws the top row, then derives the bottom row from it, leaving the last square for the player
 * to find.
 */
using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Matrix.Base;

namespace NumberRiddles.Game.Riddles.Matrix;

/// <summary>The second row holds the squares of the first.</summary>
public class NextLinePowerMatrix() : MatrixGeneratorBase(Width, Height, (Width * Height) - 1)
{
    public const int Width = 3;
    public const int Height = 2;

    public override string GetHelp() => "The second line depends from the first row";

    public override void GenerateRiddle(Riddle riddle)
    {
        var random = RandomHelper.GetRandomHelper();
        var numbers = riddle.Numbers;
        for (var column = 0; column < Width; column++)
        {
            numbers.Add(random.Range(2, 10));
        }

        for (var column = 0; column < Width; column++)
        {
            // New cells land at index 3 and up, so the reads at 0 to 2 still see the top row; 3,
            // 7, 5 gives 9, 49, 25 with 25 hidden.
            numbers.Add(numbers[column] * numbers[column]);
        }
    }
}
