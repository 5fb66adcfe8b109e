namespace NumberRiddles.Game.Helper;

/// <summary>Digit functions shared by several rules.</summary>
public static class TaskHelper
{
    /// <summary>Sum of the decimal digits; 0 for numbers below 1.</summary>
    public static int GetDigitSum(int number)
    {
        if (number < 1)
        {
            return 0;
        }

        var sum = 0;
        for (; number > 0; number /= 10)
        {
            sum += number % 10;
        }

        return sum;
    }

    /// <summary>Product of the decimal digits; 1 for numbers below 1.</summary>
    public static int GetDigitMultiply(int number)
    {
        if (number < 1)
        {
            return 1;
        }

        var product = 1;
        for (; number > 0; number /= 10)
        {
            product *= number % 10;
        }

        return product;
    }
}
