using static NumberRiddles.Game.Riddles.Codes.RuleCodeParts;

namespace NumberRiddles.Game.Riddles.Codes;

/// <summary>The codes of the tetris rules, in rule-index order: most pieces are fixed by their two upper numbers.</summary>
internal static class TetrisCodes
{
    public static IReadOnlyList<RuleCode> Rules { get; } =
    [
        Pieces(0, 1, 15, (left, right) => left + right + (left * right)),

        // The third piece adds the first two place by place.
        new(RiddleType.Tetris, 1, Ranges(6, 1, 50), c => Numbers(c, 9)?.Take(6).ToArray(), (v, c) => HideLast(c, v[0], v[1], v[2], v[3], v[4], v[5], v[0] + v[3], v[1] + v[4], v[2] + v[5])),

        Pieces(2, 10, 99, (left, right) => left + right + Flip(left) + Flip(right)),

        // The second piece flips the digits of the first.
        new(RiddleType.Tetris, 3, Ranges(3, 10, 99), c => Numbers(c, 6)?.Take(3).ToArray(), (v, c) => HideLast(c, v[0], v[1], v[2], Flip(v[0]), Flip(v[1]), Flip(v[2]))),

        // Each piece turns the one before by one place.
        new(RiddleType.Tetris, 4, Ranges(3, 10, 99), c => Numbers(c, 9)?.Take(3).ToArray(), (v, c) => HideLast(c, v[0], v[1], v[2], v[2], v[0], v[1], v[1], v[2], v[0])),

        // Each lower number is the upper left to the power of the upper right.
        new(RiddleType.Tetris, 5, [.. Ranges(3, 2, 8), .. Ranges(3, 0, 3)], c => Numbers(c, 9) is { } n ? [n[0], n[3], n[6], n[1], n[4], n[7]] : null, BuildPowers),
    ];

    // Three pieces whose lower number follows from the two upper ones.
    private static RuleCode Pieces(int ruleIndex, int min, int max, Func<int, int, int> lower) =>
        new(
            RiddleType.Tetris,
            ruleIndex,
            Ranges(6, min, max),
            c => Numbers(c, 9) is { } n ? [n[0], n[1], n[3], n[4], n[6], n[7]] : null,
            (v, c) => HideLast(c, v[0], v[1], lower(v[0], v[1]), v[2], v[3], lower(v[2], v[3]), v[4], v[5], lower(v[4], v[5])));

    private static bool BuildPowers(int[] values, RiddleContext riddleContext)
    {
        var numbers = new int[9];
        for (var piece = 0; piece < 3; piece++)
        {
            var (root, exponent) = (values[piece], values[3 + piece]);
            numbers[3 * piece] = root;
            numbers[(3 * piece) + 1] = exponent;
            numbers[(3 * piece) + 2] = (int)Math.Pow(root, exponent);
        }

        return HideLast(riddleContext, numbers);
    }
}
