/*
 * Builds five fractions from 2/5 by adding 1/3 each time, then stores the numerators as the top
 * row and the denominators as the bottom row. The base class hides the last numerator.
 */
using NumberRiddles.Game.Riddles.Matrix.Base;

namespace NumberRiddles.Game.Riddles.Matrix;

/// <summary>Each column is a fraction one third larger than the one on its left; the riddle is always the same.</summary>
public class FractionMatrix() : MatrixGeneratorBase(Width, Height, HiddenPosition)
{
    private const int Width = 5;
    private const int Height = 2;
    private const int HiddenPosition = Width - 1;

    public override string GetHelp() => "The column is a fraction";

    public override void GenerateRiddle(Riddle riddle)
    {
        Span<Fraction> fractions = stackalloc Fraction[Width];
        fractions[0] = new Fraction(2, 5);
        for (var column = 1; column < Width; column++)
        {
            var last = fractions[column - 1];
            // a/b + 1/3 = (b + 3a) / 3b, so 2/5 becomes 11/15, then 48/45 reduced to 16/15, then
            // 7/5, and last 26/15, whose 26 is the answer.
            var next = new Fraction(last.bot + (3 * last.top), 3 * last.bot);
            // Must run before the assignment to the span: Fraction is a struct, so the stored copy
            // would stay unreduced.
            next.LowerFraction();
            fractions[column] = next;
        }

        foreach (var fraction in fractions)
        {
            riddle.Numbers.Add(fraction.top);
        }

        foreach (var fraction in fractions)
        {
            riddle.Numbers.Add(fraction.bot);
        }
    }

    private struct Fraction(int top, int bot)
    {
        public int top = top;
        public int bot = bot;

        /// <summary>Divides both parts by their largest common divisor.</summary>
        public void LowerFraction()
        {
            // Counting down makes the first divisor that fits the largest one; 48/45 stops at 3.
            for (var divisor = Math.Min(top, bot); divisor >= 2; divisor--)
            {
                if (top % divisor == 0 && bot % divisor == 0)
                {
                    top /= divisor;
                    bot /= divisor;
                    return;
                }
            }
        }
    }
}
