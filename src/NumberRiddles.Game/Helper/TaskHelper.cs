using System.Numerics;

namespace NumberRiddles.Game.Helper;

/// <summary>
/// Digit functions shared by several rules and by the second-answer readings, one rule for all of them: numbers
/// below 1 (zero and every negative number) have the digit sum 0 and the digit product 1.
/// </summary>
public static class TaskHelper
{
    /// <summary>Sum of the decimal digits; 0 for numbers below 1.</summary>
    public static T GetDigitSum<T>(T number)
        where T : IBinaryInteger<T>
    {
        var ten = T.CreateChecked(10);
        var sum = T.Zero;
        for (; number > T.Zero; number /= ten)
        {
            sum += number % ten;
        }

        return sum;
    }

    /// <summary>Product of the decimal digits; 1 for numbers below 1.</summary>
    public static T GetDigitMultiply<T>(T number)
        where T : IBinaryInteger<T>
    {
        var ten = T.CreateChecked(10);
        var product = T.One;
        for (; number > T.Zero; number /= ten)
        {
            product *= number % ten;
        }

        return product;
    }
}
