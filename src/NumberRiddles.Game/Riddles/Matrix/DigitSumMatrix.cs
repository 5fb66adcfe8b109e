/*
 * Draws the two addends column by column from the left, then adds them from the right with carries
 * and appends the three rows in grid order. The base class hides the last digit of the sum.
 */
using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Matrix.Base;

namespace NumberRiddles.Game.Riddles.Matrix;

/// <summary>Rows are two five-digit numbers and their sum, one digit per cell.</summary>
public class DigitSumMatrix() : MatrixGeneratorBase(Width, Height, (Width * Height) - 1)
{
    private const int Width = 5;
    private const int Height = 3;

    public override string GetHelp() => "Imagine each horizontal line as one number";

    public override void GenerateRiddle(Riddle riddle)
    {
        var topRandom = RandomHelper.GetRandomHelper();
        var middleRandom = RandomHelper.GetRandomHelper();
        var column = 0;
        var topDigit = 0;

        // The first column cannot overflow into a sixth digit; the second and fourth always carry.
        topRandom.AddRestriction(digit => column switch
        {
            0 => digit < 6,
            1 or 3 => digit > 4,
            _ => true,
        });
        // Column 0 must stay at 8 or less because column 1 always sends it a carry of 1, which
        // brings it to 9 at most.
        middleRandom.AddRestriction(digit => column switch
        {
            0 => topDigit + digit < 9,
            1 or 3 => topDigit + digit > 9,
            _ => true,
        });

        Span<int> top = stackalloc int[Width];
        Span<int> middle = stackalloc int[Width];
        for (column = 0; column < Width; column++)
        {
            // The middle row's rule reads topDigit and column as they stand when it draws, so the
            // top digit must be stored first.
            topDigit = top[column] = topRandom.Range(1, 10);
            middle[column] = middleRandom.Range(1, 10);
        }

        Span<int> sum = stackalloc int[Width];
        var carry = 0;
        for (var c = Width - 1; c >= 0; c--)
        {
            // At most 9 + 9 + 1 = 19, so one subtraction of 10 is enough; 37264 + 45189 gives
            // 82453, with the final 3 hidden.
            var columnSum = top[c] + middle[c] + carry;
            sum[c] = columnSum >= 10 ? columnSum - 10 : columnSum;
            carry = columnSum > 9 ? 1 : 0;
        }

        riddle.Numbers.AddRange(top);
        riddle.Numbers.AddRange(middle);
        riddle.Numbers.AddRange(sum);
    }
}
