using System.Globalization;
using System.Text.RegularExpressions;
using static NumberRiddles.Game.Riddles.Codes.RuleCodeParts;

namespace NumberRiddles.Game.Riddles.Codes;

/// <summary>The codes of the equation rules, in rule-index order: the value of X and the equation's constants.</summary>
internal static partial class EquationCodes
{
    public static IReadOnlyList<RuleCode> Rules { get; } =
    [
        // a - X = a - x; the values are a and x.
        Rule(0, [Range(10, 19), Range(1, 9)], n => [n[0], n[0] - n[1]], v => (v[1], FormattableString.Invariant($"{v[0]} - X = {v[0] - v[1]}"))),

        // c - bX = c - x·b; the values are x, b and the right-hand side.
        Rule(1, [Range(3, 6), Range(3, 6), Range(1, 19)], n => [Quotient(n[0] - n[2], n[1]), n[1], n[2]], v => (v[0], FormattableString.Invariant($"{(v[0] * v[1]) + v[2]} - {v[1]}X = {v[2]}"))),

        // k * (bX - d) = k·(x·b - d); the values are k, x, b and d.
        Rule(2, [Range(3, 9), Range(2, 9), Range(4, 6), Range(1, 53)], n => [n[0], Quotient(Quotient(n[3], n[0]) + n[2], n[1]), n[1], n[2]], v => (v[1], FormattableString.Invariant($"{v[0]} * ({v[2]}X - {v[3]}) = {v[0] * ((v[1] * v[2]) - v[3])}"))),
    ];

    private static RuleCode Rule(int ruleIndex, CodeRange[] ranges, Func<int[], int[]> read, Func<int[], (int Answer, string Text)> equation) =>
        new(
            RiddleType.Equition,
            ruleIndex,
            ranges,
            c => c.Riddle.Text is { } text && c.Riddle.Numbers.Count == 0 && c.Riddle.ImagePath is null ? read(NumbersOf(text)) : null,
            (v, c) =>
            {
                var (answer, text) = equation(v);
                c.Riddle.Answer = answer;
                c.Riddle.Text = text;
                return true;
            });

    // The numbers of the text in reading order, padded with zeros so a reader never runs short.
    private static int[] NumbersOf(string text) =>
        [.. Digits().Matches(text).Select(match => int.TryParse(match.Value, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0), 0, 0, 0, 0];

    [GeneratedRegex("[0-9]{1,6}")]
    private static partial Regex Digits();
}
