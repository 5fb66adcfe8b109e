using static NumberRiddles.Game.Riddles.Codes.RuleCodeParts;

namespace NumberRiddles.Game.Riddles.Codes;

/// <summary>
/// The codes of the cube rules, in rule-index order. Each cube shows top, bottom, middle left and middle right;
/// the hidden number is the third cube's middle right.
/// </summary>
internal static class CubeCodes
{
    // A cube of the total rule: three numbers of at least 1 and a fourth of at least 9, so running sums up to 51.
    private const int LargestRunningSum = 51;
    private const int SmallestFourth = 9;

    public static IReadOnlyList<RuleCode> Rules { get; } =
    [
        // The middle pair spells top × bottom.
        new(RiddleType.Cube, 0, Ranges(6, 2, 9), c => Numbers(c, 12) is { } n ? [n[0], n[1], n[4], n[5], n[8], n[9]] : null, (v, c) => Cubes(c, cube => [v[2 * cube], v[(2 * cube) + 1], v[2 * cube] * v[(2 * cube) + 1] / 10, v[2 * cube] * v[(2 * cube) + 1] % 10])),

        // Every cube adds up to the same total.
        new(RiddleType.Cube, 1, [Range(40, 60), .. Ranges(3, 0, TripleRank.Count(LargestRunningSum) - 1)], ReadTotals, BuildTotals),

        // Top + middle left = bottom + middle right, a total of each cube's own.
        new(RiddleType.Cube, 2, [.. Enumerable.Repeat<CodeRange[]>([Range(20, 50), Range(2, 46), Range(2, 46)], 3).SelectMany(cube => cube)], c => Numbers(c, 12) is { } n ? [n[0] + n[2], n[0], n[1], n[4] + n[6], n[4], n[5], n[8] + n[10], n[8], n[9]] : null, (v, c) => Cubes(c, cube => [v[(3 * cube) + 1], v[(3 * cube) + 2], v[3 * cube] - v[(3 * cube) + 1], v[3 * cube] - v[(3 * cube) + 2]])),

        // Two cubes of squares; the third adds their square roots place by place.
        new(RiddleType.Cube, 3, Ranges(8, 1, 5), ReadRoots, (v, c) => Cubes(c, cube => cube < 2 ? [.. v.Skip(4 * cube).Take(4).Select(root => root * root)] : [.. v.Take(4).Zip(v.Skip(4), (first, second) => first + second)])),

        // Top + bottom = middle left × middle right.
        new(RiddleType.Cube, 4, [.. Enumerable.Repeat<CodeRange[]>([Range(1, 9), Range(1, 9), Range(1, 80)], 3).SelectMany(cube => cube)], c => Numbers(c, 12) is { } n ? [n[2], n[3], n[0], n[6], n[7], n[4], n[10], c.Riddle.Answer, n[8]] : null, (v, c) => Cubes(c, cube => [v[(3 * cube) + 2], (v[3 * cube] * v[(3 * cube) + 1]) - v[(3 * cube) + 2], v[3 * cube], v[(3 * cube) + 1]])),
    ];

    private static bool Cubes(RiddleContext riddleContext, Func<int, int[]> cube) => HideLast(riddleContext, [.. Enumerable.Range(0, 3).SelectMany(cube)]);

    private static int[]? ReadRoots(RiddleContext riddleContext)
    {
        if (Numbers(riddleContext, 12) is not { } numbers)
        {
            return null;
        }

        return [.. numbers.Take(8).Select(square => (int)Math.Round(Math.Sqrt(Math.Max(square, 0))))];
    }

    private static int[]? ReadTotals(RiddleContext riddleContext)
    {
        if (Numbers(riddleContext, 12) is not { } numbers)
        {
            return null;
        }

        var values = new int[4];
        values[0] = numbers[0] + numbers[1] + numbers[2] + numbers[3];
        for (var cube = 0; cube < 3; cube++)
        {
            var first = numbers[4 * cube];
            var second = first + numbers[(4 * cube) + 1];
            var third = second + numbers[(4 * cube) + 2];
            if (first < 1 || second <= first || third <= second || third > LargestRunningSum)
            {
                return null;
            }

            values[1 + cube] = TripleRank.Rank(first - 1, second - 1, third - 1);
        }

        return values;
    }

    private static bool BuildTotals(int[] values, RiddleContext riddleContext)
    {
        var total = values[0];
        var numbers = new int[12];
        for (var cube = 0; cube < 3; cube++)
        {
            var (first, second, third) = TripleRank.Unrank(values[1 + cube]);
            if (total - (third + 1) < SmallestFourth)
            {
                return false;
            }

            (numbers[4 * cube], numbers[(4 * cube) + 1], numbers[(4 * cube) + 2], numbers[(4 * cube) + 3]) =
                (first + 1, second - first, third - second, total - (third + 1));
        }

        return HideLast(riddleContext, numbers);
    }
}
