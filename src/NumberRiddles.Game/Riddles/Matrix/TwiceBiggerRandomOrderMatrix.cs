/*
 * Draws one number per row and derives the other two cells from it; two full rows show the pattern
 * and the last row lacks its doubled cell.
 */
using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Matrix.Base;

namespace NumberRiddles.Game.Riddles.Matrix;

/// <summary>Each row is a, 4a, 2a: the doubling is read left, right, then middle.</summary>
public class TwiceBiggerRandomOrderMatrix() : MatrixGeneratorBase(Width, Height, (Width * Height) - 1)
{
    private const int Width = 3;
    private const int Height = 3;

    public override string GetHelp() => "Look at the left column, then at the right, then at the middle";

    public override void GenerateRiddle(Riddle riddle)
    {
        var random = RandomHelper.GetRandomHelper();
        // Only last digits 6 to 9 pass, so a row starts at 6 to 9 or 16 to 19; a start of 8 gives
        // 8, 32, 16.
        random.AddRestriction(number => number % 10 > 5);
        for (var row = 0; row < Height; row++)
        {
            var first = random.Range(6, 26);
            riddle.Numbers.Add(first);
            riddle.Numbers.Add(4 * first);
            riddle.Numbers.Add(2 * first);
        }
    }
}
