/*
 * Finds the digits hidden in a written addition by trying them all, then explains the sum column
 * by column. Fillings is the core: Solve and Explain both run it and need exactly one result, from
 * which Solve takes the asked digit and Explain the three completed numbers. Describe and Draw
 * work on the strings with their gaps and do not check that the riddle can be solved.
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
        var fillings = Fillings();
        // The whole filling must be unique, not just the asked digit: two fillings that agree on
        // '?' but differ in a '_' box are still refused.
        return fillings.Count == 1
            ? fillings[0].Asked
            : throw new AmbiguousRiddleException(Index, $"{fillings.Count} ways to fill the boxes");
    }

    /// <remarks>Every column of the sum hides a digit, so each step says what it fills in.</remarks>
    public IReadOnlyList<Sentence> Explain()
    {
        // Single throws InvalidOperationException unless there is exactly one filling, so a riddle
        // that Solve refuses gets no explanation either.
        var (first, second, total, asked) = Fillings().Single();
        var steps = new List<Sentence>();
        var carry = 0;
        // There are names for four columns, so a total may have at most four digits.
        string[] places = ["Units", "Tens", "Hundreds", "Thousands"];
        // Columns run from the units leftwards because each needs the carry of the one before. For
        // 46 + 35 = 81 the units give 6 + 5 = 11, carry 1, and the tens give 4 + 3 + 1 = 8.
        for (var place = 0; place < total.Length; place++)
        {
            int Digit(string number) => place < number.Length ? number[^(place + 1)] - '0' : 0;
            // Past the left end of a shorter number this returns '0', a digit, so the missing
            // place is not taken for a gap to be filled.
            char Shown(string number) => place < number.Length ? number[^(place + 1)] : '0';
            var (a, b) = (Digit(first), Digit(second));
            var sum = a + b + carry;
            var gaps = new[] { (Symbol: Shown(First), Value: a), (Symbol: Shown(Second), Value: b), (Symbol: Shown(Total), Value: Digit(total)) }
                .Where(item => !char.IsDigit(item.Symbol)).ToList();
            var terms = $"{a} + {b}{(carry > 0 ? $" + {carry}" : "")} = {sum}";
            var fills = Words.List(gaps.Select(gap => new Sentence(gap.Symbol == '?' ? "QuestionMarkIsDigit" : "BoxIsDigit", gap.Value)));
            var carries = sum >= 10 && place < total.Length - 1;
            steps.Add(new($"In{places[place]}{(carries ? "Carry" : "")}", terms, fills));
            carry = sum / 10;
        }

        steps.Add(new("SumSoQuestionMark", $"{first} + {second} = {total}", asked));
        return steps;
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("WrittenSumShown"),
        new("TopNumberIs", Words.List(First.Select(Spoken))),
        new("BelowItPlus", Words.List(Second.Select(Spoken))),
        new("TotalIs", Words.List(Total.Select(Spoken))),
        new("WhatDigitIsQuestionMark"),
    ];

    private static object Spoken(char symbol) => symbol switch
    {
        '?' => new Sentence("QuestionMark"),
        '_' => new Sentence("Box"),
        _ => symbol.ToString(),
    };

    private List<(string First, string Second, string Total, int Asked)> Fillings()
    {
        var gaps = (First + Second + Total).Count(symbol => !char.IsDigit(symbol));
        var fillings = new List<(string First, string Second, string Total, int Asked)>();
        // Each code is one guess for all gaps together, padded so that every gap has a digit: with
        // three gaps, code 7 becomes "007". The work grows tenfold with each gap.
        for (var code = 0; code < (int)Math.Pow(10, gaps); code++)
        {
            var digits = code.ToString().PadLeft(gaps, '0');
            var next = 0;
            int asked = -1;
            // The counter next is shared by the three calls below, so gaps take their digits from
            // left to right through First, Second and Total. For "4_" + "?5" = "81", code 63 puts
            // 6 in the box and 3 at the question mark, giving 46 + 35 = 81 and asked 3.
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
            // Numbers starting with 0 are dropped, since they are not written that way and would
            // add fillings no player would accept.
            if (new[] { first, second, total }.Any(number => number[0] == '0') || long.Parse(first) + long.Parse(second) != long.Parse(total))
            {
                continue;
            }

            fillings.Add((first, second, total, asked));
        }

        return fillings;
    }

    public Scene Draw()
    {
        var scene = new Scene();
        scene.Add(Number(First, 100));
        scene.Add(Number(Second, 245));
        // The plus sign stands 3.2 cells left of the units column, which clears a second number of
        // three digits, whose first digit is 2 cells left of it.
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
            // Counting back from the last digit keeps the units of all three numbers in one column
            // at RightX, whatever their lengths.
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
