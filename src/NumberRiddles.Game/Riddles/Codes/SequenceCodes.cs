using NumberRiddles.Game.Helper;
using static NumberRiddles.Game.Riddles.Codes.RuleCodeParts;

namespace NumberRiddles.Game.Riddles.Codes;

/// <summary>The codes of the sequence rules, in rule-index order: each row is fixed by its first terms and steps.</summary>
internal static class SequenceCodes
{
    public static IReadOnlyList<RuleCode> Rules { get; } =
    [
        // a, a + s, … five terms.
        Rule(0, [Range(11, 49), Range(6, 9)], n => [n[0], n[1] - n[0]], (v, c) => HideLast(c, Terms(v[0], 5, (t, _) => t + v[1]))),

        // The step grows by d after each term.
        Rule(1, [Range(1, 49), Range(1, 9), Range(1, 9)], n => [n[0], n[1] - n[0], n[2] - n[1] - (n[1] - n[0])], (v, c) => HideLast(c, Terms(v[0], 5, (t, i) => t + v[1] + (i * v[2])))),

        // Each term times s, four terms.
        Rule(2, [Range(3, 9), Range(3, 9)], n => [n[0], Quotient(n[1], n[0])], (v, c) => HideLast(c, Terms(v[0], 4, (t, _) => t * v[1]))),

        // From the third term on, the sum of the two before.
        Rule(3, [Range(1, 19)], n => [n[0]], (v, c) => HideLast(c, v[0], v[0], 2 * v[0], 3 * v[0], 5 * v[0])),

        // Each term adds its own digit sum.
        Rule(4, [Range(11, 19)], n => [n[0]], (v, c) => HideLast(c, Terms(v[0], 5, (t, _) => t + TaskHelper.GetDigitSum(t)))),

        // Each term is the product of the digits of the one before.
        Rule(5, [Range(39, 98)], n => [n[0]], (v, c) => HideLast(c, Terms(v[0], 4, (t, _) => TaskHelper.GetDigitMultiply(t)))),

        // A product of four terms read backwards: the hidden number is the first factor.
        Rule(6, [Range(3, 9), Range(3, 9)], n => [Quotient(n[2], Quotient(n[1], n[2])), Quotient(n[1], n[2])], (v, c) => HideLast(c, Terms(v[0], 4, (t, _) => t * v[1]).Reverse().ToArray())),

        // Each term takes away itself without its units digit.
        Rule(7, [Range(201, 998)], n => [n[0]], (v, c) => HideLast(c, Terms(v[0], 5, (t, _) => t - (t / 10)))),
    ];

    private static RuleCode Rule(int ruleIndex, CodeRange[] ranges, Func<List<int>, int[]> read, Func<int[], RiddleContext, bool> build)
    {
        var count = ruleIndex is 2 or 5 or 6 ? 4 : 5;
        return new RuleCode(RiddleType.Sequence, ruleIndex, ranges, context => Numbers(context, count) is { } numbers ? read(numbers) : null, build);
    }

    // The first term, then each next from the one before and its place (1 for the second term).
    private static int[] Terms(int first, int count, Func<int, int, int> next)
    {
        var terms = new int[count];
        terms[0] = first;
        for (var place = 1; place < count; place++)
        {
            terms[place] = next(terms[place - 1], place - 1);
        }

        return terms;
    }
}
