/*
 * Finds the asked digit by trying every digit in every box and keeping the fillings that make a
 * true sum. Solve accepts the riddle only when exactly one filling works and throws otherwise.
 * Draw reads the same three strings through Number, column under column, and does not call Solve.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// A written sum of two numbers with digits missing: '_' is an empty box, '?' the asked digit.
/// Only one way of filling the boxes makes the sum right.
/// </summary>
public sealed record MissingDigitAddition(int Index, string First, string Second, string Total) : IPictureRiddle
{
    private const float Cell = 116f;
    private const float RightX = 640f;

    public int Solve()
    {
        // The '?' counts as a gap too. In 2? + 15 = 41 there is one gap, so codes 0 to 9 are tried
        // and only 6 fits.
        var gaps = (First + Second + Total).Count(symbol => !char.IsDigit(symbol));
        var answers = new HashSet<int>();
        var fillings = 0;
        for (var code = 0; code < (int)Math.Pow(10, gaps); code++)
        {
            // Padding gives each box its digit: with three gaps, code 7 becomes "007".
            var digits = code.ToString().PadLeft(gaps, '0');
            var next = 0;
            int asked = -1;
            // The calls share next, so each number takes up the digits where the previous one
            // stopped. The spread runs the lazy Select at once, so next and asked are up to date
            // when Fill returns.
            string Fill(string number) => new([.. number.Select(symbol =>
            {
                if (char.IsDigit(symbol))
                {
                    return symbol;
                }

                var digit = digits[next++];
                if (symbol == '?')
                {
                    asked = digit - '0';
                }

                return digit;
            })]);
            var first = Fill(First);
            var second = Fill(Second);
            var total = Fill(Total);
            // A leading zero rules a filling out before the sum counts, and so does a number that
            // is just 0.
            if (new[] { first, second, total }.Any(number => number[0] == '0') || long.Parse(first) + long.Parse(second) != long.Parse(total))
            {
                continue;
            }

            fillings++;
            answers.Add(asked);
        }

        // Fillings are counted, not distinct answers, so two fillings that agree on the asked
        // digit still throw.
        return fillings == 1
            ? answers.Single()
            : throw new AmbiguousRiddleException(Index, $"{fillings} ways to fill the boxes");
    }

    public Scene Draw()
    {
        var scene = new Scene();
        scene.Add(Number(First, 100));
        scene.Add(Number(Second, 245));
        scene.Add(Sketch.Text("+", new Vector2(RightX - (Cell * 3.2f), 245), 110));
        scene.Add(new Polyline([new(RightX - (Cell * 3.8f), 340), new(RightX + (Cell * 0.5f), 340)], false, null, Ink.White, 10));
        scene.Add(Number(Total, 462));
        return scene;
    }

    private static IEnumerable<Shape> Number(string digits, float y)
    {
        var shapes = new List<Shape>();
        for (var i = 0; i < digits.Length; i++)
        {
            // Aligns on the right: units at x 640, tens at 524, hundreds at 408, whatever the
            // number's length.
            var centre = new Vector2(RightX - ((digits.Length - 1 - i) * Cell), y);
            shapes.AddRange(digits[i] switch
            {
                '?' => [Sketch.Question(centre, 118)],
                '_' => [new Box(centre, Cell - 30, Cell - 10, 14, Ink.Navy, Ink.Muted, 5, Raised: false)],
                var digit => [Sketch.Text(digit.ToString(), centre, 112)],
            });
        }

        return shapes;
    }
}
