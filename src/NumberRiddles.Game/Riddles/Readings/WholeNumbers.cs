namespace NumberRiddles.Game.Riddles.Readings;

/// <summary>Whole-number arithmetic of the readings: exact or nothing, and never past what an answer can be.</summary>
internal static class WholeNumbers
{
    /// <summary>Keeps intermediate values far from overflow; no riddle number comes near it.</summary>
    private const long Limit = 1_000_000_000_000;

    public static long? Divide(long dividend, long divisor) =>
        divisor != 0 && dividend % divisor == 0 ? dividend / divisor : null;

    /// <summary><paramref name="number"/> to a power of 0 to 9; null for other exponents and for results past the limit.</summary>
    public static long? Power(long number, long exponent)
    {
        if (exponent is < 0 or > 9)
        {
            return null;
        }

        long result = 1;
        for (var factor = 0; factor < exponent; factor++)
        {
            result *= number;
            if (Math.Abs(result) > Limit)
            {
                return null;
            }
        }

        return result;
    }

    /// <summary>The whole root of a perfect square or cube of 0 or more; null for any other number.</summary>
    public static long? Root(long number, int degree)
    {
        if (number < 0)
        {
            return null;
        }

        var root = (long)Math.Round(Math.Pow(number, 1.0 / degree));
        return Power(root, degree) == number ? root : null;
    }

    /// <summary>The decimal digits in reverse order (37 gives 73, 120 gives 21); numbers below 1 stay as they are.</summary>
    public static long Reverse(long number)
    {
        if (number < 1)
        {
            return number;
        }

        long reversed = 0;
        for (; number > 0; number /= 10)
        {
            reversed = (reversed * 10) + (number % 10);
        }

        return reversed;
    }

    public static bool IsDigit(long number) => number is >= 0 and <= 9;
}
