namespace NumberRiddles.Game.Riddles.Readings;

/// <summary>
/// What else an equation could be: nothing, as long as it is read as written. A linear equation in X whose X
/// terms do not cancel has one solution, so the catalogue holds the one reading, solving it, which checks that
/// the stored answer is that solution and whole.
/// </summary>
public static class EquationReadings
{
    public static IReadOnlyList<Reading<string>> All { get; } =
    [
        new("solve the equation for X", Solve),
    ];

    /// <summary>X of a linear equation of whole numbers, X, +, −, * and brackets ("3X" is 3 times X); null when there is no single whole X.</summary>
    private static long? Solve(string text)
    {
        var sides = text.Split('=');
        if (sides.Length != 2
            || new LinearParser(sides[0]).ParseWhole() is not { } left
            || new LinearParser(sides[1]).ParseWhole() is not { } right
            || left.X == right.X)
        {
            return null;
        }

        return WholeNumbers.Divide(right.Constant - left.Constant, left.X - right.X);
    }

    /// <summary>x · X + constant.</summary>
    private readonly record struct Linear(long X, long Constant)
    {
        public static Linear operator +(Linear first, Linear second) => new(first.X + second.X, first.Constant + second.Constant);

        public static Linear operator -(Linear first, Linear second) => new(first.X - second.X, first.Constant - second.Constant);

        public static Linear? Times(Linear first, Linear second) =>
            first.X != 0 && second.X != 0 ? null : new(
                (first.X * second.Constant) + (second.X * first.Constant),
                first.Constant * second.Constant);
    }

    private ref struct LinearParser(string text)
    {
        private readonly string text = text;
        private int position;

        public Linear? ParseWhole()
        {
            var value = Sum();
            SkipSpaces();
            return position == text.Length ? value : null;
        }

        private Linear? Sum()
        {
            var value = Product();
            while (value is { } sum && Next() is '+' or '-')
            {
                var sign = text[position++];
                if (Product() is not { } term)
                {
                    return null;
                }

                value = sign == '+' ? sum + term : sum - term;
            }

            return value;
        }

        private Linear? Product()
        {
            var value = Factor();
            while (value is { } product && Next() == '*')
            {
                position++;
                value = Factor() is { } factor ? Linear.Times(product, factor) : null;
            }

            return value;
        }

        private Linear? Factor()
        {
            switch (Next())
            {
                case '(':
                    position++;
                    var inner = Sum();
                    if (Next() != ')')
                    {
                        return null;
                    }

                    position++;
                    return inner;
                case 'X':
                    position++;
                    return new Linear(1, 0);
                case >= '0' and <= '9':
                    long number = 0;
                    while (position < text.Length && char.IsAsciiDigit(text[position]) && number < 1_000_000_000)
                    {
                        number = (number * 10) + (text[position++] - '0');
                    }

                    if (Next() != 'X')
                    {
                        return new Linear(0, number);
                    }

                    position++;
                    return new Linear(number, 0);
                default:
                    return null;
            }
        }

        private char Next()
        {
            SkipSpaces();
            return position < text.Length ? text[position] : '\0';
        }

        private void SkipSpaces()
        {
            while (position < text.Length && text[position] == ' ')
            {
                position++;
            }
        }
    }
}
