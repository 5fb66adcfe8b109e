/*
 * Builds a fixed list of readings for a grid in which one number is the odd one out. Each property
 * test is registered twice through OnlyOne, once for the sole number that has it and once for the
 * sole number that lacks it, and ShownTwice adds a last reading based on equality. Every reading
 * gives the number it singles out, or null when the grid singles out none or several.
 */
using NumberRiddles.Game.Helper;

namespace NumberRiddles.Game.Riddles.Readings;

/// <summary>
/// What else could be the number that does not belong, in a grid with no hidden cell: whichever number alone has,
/// or alone lacks, a property a player checks (the parity of each digit and of the digit sum, a final 0, a repeated
/// digit), or the one number shown twice.
/// </summary>
public static class OddOneOutReadings
{
    public static IReadOnlyList<Reading<List<int>>> All { get; } = Build();

    private static List<Reading<List<int>>> Build()
    {
        var readings = new List<Reading<List<int>>>();
        void AloneOrAloneNot(string property, Func<long, bool> has)
        {
            readings.Add(new($"the only number with {property}", numbers => OnlyOne(numbers, has, true)));
            readings.Add(new($"the only number without {property}", numbers => OnlyOne(numbers, has, false)));
        }

        // Comparing with 0 rather than 1 keeps negative odd numbers odd, since -7 % 2 is -1.
        AloneOrAloneNot("an odd last digit", number => number % 2 != 0);
        // A one-digit number has a tens digit of 0 here, so it counts as even: 7 / 10 is 0.
        AloneOrAloneNot("an odd tens digit", number => number / 10 % 2 != 0);
        AloneOrAloneNot("an odd first digit", number => FirstDigit(number) % 2 != 0);
        AloneOrAloneNot("an odd digit sum", number => TaskHelper.GetDigitSum(number) % 2 != 0);
        AloneOrAloneNot("a last digit of 0", number => number % 10 == 0);
        AloneOrAloneNot("a repeated digit", HasRepeatedDigit);
        readings.Add(new("the only number shown twice", ShownTwice));
        return readings;
    }

    /// <summary>
    /// Walks the grid by position, not by value, so a matching number that stands in two cells
    /// counts as two matches and gives null. With 12, 14, 17 and the odd test, wanted true gives
    /// 17, while wanted false meets 12 and 14 and gives null.
    /// </summary>
    private static long? OnlyOne(List<int> numbers, Func<long, bool> has, bool wanted)
    {
        long? found = null;
        foreach (var number in numbers)
        {
            if (has(number) != wanted)
            {
                continue;
            }

            if (found is not null)
            {
                return null;
            }

            found = number;
        }

        return found;
    }

    private static long? ShownTwice(List<int> numbers)
    {
        long? repeated = null;
        for (var first = 0; first < numbers.Count; first++)
        {
            for (var second = first + 1; second < numbers.Count; second++)
            {
                if (numbers[first] != numbers[second])
                {
                    continue;
                }

                // Further pairs of the same value are accepted; a pair of another value leaves no
                // single answer.
                if (repeated is not null && repeated != numbers[first])
                {
                    return null;
                }

                repeated = numbers[first];
            }
        }

        return repeated;
    }

    /// <summary>
    /// Drops digits from the right until one is left, so -352 gives 3 and 0 gives 0.
    /// </summary>
    private static long FirstDigit(long number)
    {
        for (number = Math.Abs(number); number >= 10; number /= 10)
        {
        }

        return number;
    }

    private static bool HasRepeatedDigit(long number)
    {
        // One flag per decimal digit; the sign is removed below because a negative remainder could
        // not be an index. For 0 the loop does not run, so it has no repeated digit.
        Span<bool> seen = stackalloc bool[10];
        for (number = Math.Abs(number); number > 0; number /= 10)
        {
            if (seen[(int)(number % 10)])
            {
                return true;
            }

            seen[(int)(number % 10)] = true;
        }

        return false;
    }
}
