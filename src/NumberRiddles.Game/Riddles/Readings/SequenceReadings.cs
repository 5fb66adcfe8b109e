/*
 * Holds the catalogue of rules that might continue a row of shown terms. Each reading derives its
 * constants from the first terms, checks the remaining shown terms against them and only then
 * computes the hidden term; a mismatch or a result that is not whole gives null. Ratios are
 * compared by cross-multiplication and divided once at the end through WholeNumbers.Divide, so no
 * rounding enters. FromPrevious and ConsecutivePowers serve several entries, with the rule or the
 * degree passed in.
 */
using NumberRiddles.Game.Helper;

namespace NumberRiddles.Game.Riddles.Readings;

/// <summary>What else a row of numbers could be: steps and ratios that stay, grow or multiply, and the digit games.</summary>
public static class SequenceReadings
{
    public static IReadOnlyList<Reading<Terms>> All { get; } =
    [
        new("the step stays the same", ConstantDifference),
        new("the step grows by the same amount each time", GrowingDifference),
        new("the step is multiplied by the same factor each time", MultiplyingDifference),
        new("each term is the one before times the same factor", ConstantRatio),
        new("the factor grows by the same amount each time", GrowingRatio),
        new("the factor is multiplied by the same factor each time", MultiplyingRatio),
        new("each term is the sum of the two before", terms => FromPrevious(terms, 2, (row, term) => row[term - 1] + row[term - 2])),
        new("each term is the sum of the three before", terms => FromPrevious(terms, 3, (row, term) => row[term - 1] + row[term - 2] + row[term - 3])),
        new("each term adds its own digit sum", terms => FromPrevious(terms, 1, (row, term) => row[term - 1] + TaskHelper.GetDigitSum(row[term - 1]))),
        new("each term adds its own digit product", terms => FromPrevious(terms, 1, (row, term) => row[term - 1] + TaskHelper.GetDigitMultiply(row[term - 1]))),
        new("each term is the product of the digits before", terms => FromPrevious(terms, 1, (row, term) => TaskHelper.GetDigitMultiply(row[term - 1]))),
        new("each term takes away its own leading digits", terms => FromPrevious(terms, 1, (row, term) => row[term - 1] - (row[term - 1] / 10))),
        new("the squares of numbers in a row", terms => ConsecutivePowers(terms, 2)),
        new("the cubes of numbers in a row", terms => ConsecutivePowers(terms, 3)),
    ];

    // Two terms fix the step, a third proves it.
    private static long? ConstantDifference(Terms terms)
    {
        if (terms.Count < 3)
        {
            return null;
        }

        // The last shown step starts at term Count - 2, hence the bound. For 3, 5, 7 the one check
        // is 7 - 5 against 5 - 3, and the result is 7 + 2 = 9.
        for (var term = 1; term < terms.Count - 1; term++)
        {
            if (terms.Difference(term) != terms.Difference(0))
            {
                return null;
            }
        }

        return terms.Last + terms.Difference(0);
    }

    /// <summary>
    /// Three terms fix the first step and its growth, so a fourth is needed as proof. For 1, 2, 4,
    /// 7 the steps are 1, 2, 3, the growth is 1, and the result is 7 + 3 + 1 = 11.
    /// </summary>
    private static long? GrowingDifference(Terms terms)
    {
        if (terms.Count < 4)
        {
            return null;
        }

        var growth = terms.Difference(1) - terms.Difference(0);
        for (var term = 2; term < terms.Count - 1; term++)
        {
            if (terms.Difference(term) - terms.Difference(term - 1) != growth)
            {
                return null;
            }
        }

        return terms.Last + terms.Difference(terms.Count - 2) + growth;
    }

    // The factor between steps may be a fraction (steps 8, 4, 2); the next step must still be whole.
    private static long? MultiplyingDifference(Terms terms)
    {
        // The first step becomes the divisor, so it must not be 0. A later step of 0 passes this
        // guard.
        if (terms.Count < 4 || terms.Difference(0) == 0)
        {
            return null;
        }

        long first = terms.Difference(0), second = terms.Difference(1);
        for (var term = 2; term < terms.Count - 1; term++)
        {
            // Cross-multiplied form of step(t) / step(t - 1) = second / first. For 0, 8, 12, 14 it
            // compares 2 * 8 with 4 * 4; the next step is then 2 * 4 / 8 = 1, giving 15.
            if (terms.Difference(term) * first != terms.Difference(term - 1) * second)
            {
                return null;
            }
        }

        return WholeNumbers.Divide(terms.Difference(terms.Count - 2) * second, first) is { } step ? terms.Last + step : null;
    }

    /// <summary>
    /// The factor is kept as the fraction terms[1] / terms[0], so it need not be whole. For 2, 6,
    /// 18 the check is 18 * 2 = 6 * 6 and the result is 18 * 6 / 2 = 54; 8, 4, 2, 1 fits too, but
    /// its next term would be a half, so it gives null.
    /// </summary>
    private static long? ConstantRatio(Terms terms)
    {
        if (terms.Count < 3 || terms[0] == 0)
        {
            return null;
        }

        for (var term = 2; term < terms.Count; term++)
        {
            if (terms[term] * terms[0] != terms[term - 1] * terms[1])
            {
                return null;
            }
        }

        return WholeNumbers.Divide(terms.Last * terms[1], terms[0]);
    }

    // Factors as fractions top/bottom: the factor of term t is terms[t + 1] / terms[t].
    private static long? GrowingRatio(Terms terms)
    {
        // Every shown term but the last is the bottom of some factor, so a zero there would leave
        // that factor undefined.
        if (terms.Count < 4 || HasZero(terms))
        {
            return null;
        }

        // growth = factor(1) − factor(0) = (t2·t0 − t1·t1) / (t1·t0)
        long growthTop = (terms[2] * terms[0]) - (terms[1] * terms[1]), growthBottom = terms[1] * terms[0];
        // For 1, 1, 2, 6 the factors are 1, 2, 3 and the growth is 1/1. The one pass finds top 2
        // over bottom 2, the same growth, and the result is 6 * (6 * 1 + 1 * 2) / (2 * 1) = 24.
        for (var term = 2; term < terms.Count - 1; term++)
        {
            long top = (terms[term + 1] * terms[term - 1]) - (terms[term] * terms[term]), bottom = terms[term] * terms[term - 1];
            if (top * growthBottom != growthTop * bottom)
            {
                return null;
            }
        }

        // next = last · (last / beforeLast + growth)
        long last = terms.Last, beforeLast = terms[terms.Count - 2];
        return WholeNumbers.Divide(last * ((last * growthBottom) + (growthTop * beforeLast)), beforeLast * growthBottom);
    }

    /// <summary>
    /// Three terms fix the first factor and its change, and the fourth proves them. For 1, 2, 8, 64
    /// the factors are 2, 4, 8 and the change is 8/4; the check compares 64 * 2 * 4 with 8 * 8 * 8.
    /// </summary>
    private static long? MultiplyingRatio(Terms terms)
    {
        if (terms.Count < 4 || HasZero(terms))
        {
            return null;
        }

        // factor(1) / factor(0) = t2·t0 / t1², the same between every two factors.
        long changeTop = terms[2] * terms[0], changeBottom = terms[1] * terms[1];
        for (var term = 2; term < terms.Count - 1; term++)
        {
            if (terms[term + 1] * terms[term - 1] * changeBottom != terms[term] * terms[term] * changeTop)
            {
                return null;
            }
        }

        long last = terms.Last, beforeLast = terms[terms.Count - 2];
        // This is last * (last / beforeLast) * change, written as one division so that only the
        // final value has to be whole. The example above gives 64 * 64 * 8 / (8 * 4) = 1024.
        return WholeNumbers.Divide(last * last * changeTop, beforeLast * changeBottom);
    }

    /// <summary>Each term from the <paramref name="reach"/> terms before it, proved on every shown term that has them.</summary>
    private static long? FromPrevious(Terms terms, int reach, Func<Terms, int, long> next)
    {
        // More terms than the rule looks back on guarantees at least one comparison below.
        if (terms.Count <= reach)
        {
            return null;
        }

        for (var term = reach; term < terms.Count; term++)
        {
            if (next(terms, term) != terms[term])
            {
                return null;
            }
        }

        // The index Count is the hidden place, so next must read only the terms before it. For 1,
        // 2, 3, 5 with the sum of two, this gives 5 + 3 = 8.
        return next(terms, terms.Count);
    }

    /// <summary>
    /// Takes the root of the first term and expects each later term to be the power of the next
    /// whole number. For 4, 9, 16 the root is 2, the checks are 3² and 4², and the result is 5² =
    /// 25. Roots are never negative, so a falling row such as 16, 9, 4 gives null.
    /// </summary>
    private static long? ConsecutivePowers(Terms terms, int degree)
    {
        if (terms.Count < 2 || WholeNumbers.Root(terms[0], degree) is not { } root)
        {
            return null;
        }

        for (var term = 1; term < terms.Count; term++)
        {
            // Power gives null past its limit, and null differs from every term, so such a row is
            // rejected as well.
            if (WholeNumbers.Power(root + term, degree) != terms[term])
            {
                return null;
            }
        }

        return WholeNumbers.Power(root + terms.Count, degree);
    }

    /// <summary>
    /// Looks at the shown terms only, because Count leaves out the hidden place.
    /// </summary>
    private static bool HasZero(Terms terms)
    {
        for (var term = 0; term < terms.Count; term++)
        {
            if (terms[term] == 0)
            {
                return true;
            }
        }

        return false;
    }
}
