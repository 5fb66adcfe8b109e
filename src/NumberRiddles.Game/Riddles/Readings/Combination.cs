namespace NumberRiddles.Game.Riddles.Readings;

/// <summary>A way of combining two numbers into a third that players try first, written as a formula over two names.</summary>
internal sealed record Combination(string Formula, Func<long, long, long?> Apply)
{
    /// <summary>Sums, differences both ways, the absolute difference, the product and powers both ways.</summary>
    public static readonly Combination[] Basic =
    [
        new("{0} + {1}", (first, second) => first + second),
        new("{0} − {1}", (first, second) => first - second),
        new("{1} − {0}", (first, second) => second - first),
        new("|{0} − {1}|", (first, second) => Math.Abs(first - second)),
        new("{0} × {1}", (first, second) => first * second),
        new("{0} to the power {1}", WholeNumbers.Power),
        new("{1} to the power {0}", (first, second) => WholeNumbers.Power(second, first)),
    ];

    public string Describe(string first, string second) => string.Format(System.Globalization.CultureInfo.InvariantCulture, Formula, first, second);
}
