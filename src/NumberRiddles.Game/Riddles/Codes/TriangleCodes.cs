using static NumberRiddles.Game.Riddles.Codes.RuleCodeParts;

namespace NumberRiddles.Game.Riddles.Codes;

/// <summary>The codes of the triangle rules, in rule-index order: three corners fix each result.</summary>
internal static class TriangleCodes
{
    public static IReadOnlyList<RuleCode> Rules { get; } =
    [
        // The result is the first two corners' sum less the third.
        new(RiddleType.Triangle, 0, [.. Enumerable.Repeat<CodeRange[]>([Range(3, 15), Range(3, 15), Range(3, 29)], 3).SelectMany(corners => corners)], ReadCorners(corner => corner), (v, c) => Triangles(c, v, (a, b, d) => a + b - d)),

        // Even corners, given as their halves; the result is half their sum.
        new(RiddleType.Triangle, 1, Ranges(9, 1, 34), ReadCorners(corner => corner / 2), (v, c) => Triangles(c, [.. v.Select(half => 2 * half)], (a, b, d) => (a + b + d) / 2)),
    ];

    private static Func<RiddleContext, int[]?> ReadCorners(Func<int, int> value) =>
        c => Numbers(c, 12) is { } n ? [.. n.Where((_, place) => place % 4 != 3).Select(value)] : null;

    private static bool Triangles(RiddleContext riddleContext, int[] corners, Func<int, int, int, int> result)
    {
        var numbers = new int[12];
        for (var triangle = 0; triangle < 3; triangle++)
        {
            var (a, b, d) = (corners[3 * triangle], corners[(3 * triangle) + 1], corners[(3 * triangle) + 2]);
            (numbers[4 * triangle], numbers[(4 * triangle) + 1], numbers[(4 * triangle) + 2], numbers[(4 * triangle) + 3]) = (a, b, d, result(a, b, d));
        }

        return HideLast(riddleContext, numbers);
    }
}
