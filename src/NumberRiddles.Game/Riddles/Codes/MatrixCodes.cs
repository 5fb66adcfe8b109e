using static NumberRiddles.Game.Riddles.Codes.RuleCodeParts;

namespace NumberRiddles.Game.Riddles.Codes;

/// <summary>The codes of the grid rules, in rule-index order.</summary>
internal static class MatrixCodes
{
    public static IReadOnlyList<RuleCode> Rules { get; } =
    [
        // Two five-digit numbers written digit by digit over their sum.
        new(RiddleType.Matrix, 0, Ranges(10, 1, 9), c => Numbers(c, 15)?.Take(10).ToArray(), BuildDigitSum),

        // Every column adds up to the top row's sum.
        new(RiddleType.Matrix, 1, [.. Ranges(3, 5, 32), .. Ranges(3, 1, 29)], c => Numbers(c, 9)?.Take(6).ToArray(), BuildVerticalSum),

        // The second row squares the first.
        new(RiddleType.Matrix, 2, Ranges(3, 2, 9), c => Numbers(c, 6)?.Take(3).ToArray(), (v, c) => HideLast(Grid(c, 3, 2), v[0], v[1], v[2], v[0] * v[0], v[1] * v[1], v[2] * v[2])),

        // Each row is a, 4a and 2a.
        new(RiddleType.Matrix, 3, Ranges(3, 6, 25), c => Numbers(c, 9) is { } n ? [n[0], n[3], n[6]] : null, BuildTwiceBigger),

        // The one grid of fractions: nothing to choose.
        new(RiddleType.Matrix, 4, [], c => Numbers(c, 10) is null ? null : [], (_, c) => HideAt(Grid(c, 5, 2), 4, 2, 11, 16, 7, 26, 5, 15, 15, 5, 15)),

        // Ten even numbers, one of them made odd: the halves of the even ones, then the odd one's place.
        new(RiddleType.Matrix, 5, [.. Ranges(10, 50, 499), Range(0, 9)], ReadOddOneOut, BuildOddOneOut),
    ];

    private static bool BuildDigitSum(int[] digits, RiddleContext riddleContext)
    {
        var top = Number(digits, 0);
        var middle = Number(digits, 5);
        var sum = top + middle;
        if (sum > 99_999)
        {
            return false;
        }

        var numbers = new int[15];
        digits.CopyTo(numbers, 0);
        for (var column = 4; column >= 0; column--, sum /= 10)
        {
            numbers[10 + column] = sum % 10;
        }

        return HideLast(Grid(riddleContext, 5, 3), numbers);
    }

    private static int Number(int[] digits, int from) => digits.Skip(from).Take(5).Aggregate(0, (number, digit) => (number * 10) + digit);

    private static bool BuildVerticalSum(int[] values, RiddleContext riddleContext)
    {
        var sum = values[0] + values[1] + values[2];
        return HideLast(
            Grid(riddleContext, 3, 3),
            values[0], values[1], values[2], values[3], values[4], values[5],
            sum - values[0] - values[3], sum - values[1] - values[4], sum - values[2] - values[5]);
    }

    private static bool BuildTwiceBigger(int[] lefts, RiddleContext riddleContext) =>
        HideLast(Grid(riddleContext, 3, 3), [.. lefts.SelectMany(left => new[] { left, 4 * left, 2 * left })]);

    private static int[]? ReadOddOneOut(RiddleContext riddleContext)
    {
        if (Numbers(riddleContext, 10) is not { } numbers)
        {
            return null;
        }

        var odd = numbers.FindIndex(number => number % 2 != 0);
        return odd < 0 ? null : [.. numbers.Select((number, place) => (place == odd ? number - 1 : number) / 2), odd];
    }

    private static bool BuildOddOneOut(int[] values, RiddleContext riddleContext)
    {
        Grid(riddleContext, 5, 2);
        var riddle = riddleContext.Riddle;
        riddle.Numbers = [.. values.Take(10).Select(half => 2 * half)];
        var odd = values[10];
        riddle.Numbers[odd]++;
        riddle.Answer = riddle.Numbers[odd];
        return true;
    }
}
