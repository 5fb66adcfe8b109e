using System.Globalization;
using System.Numerics;
using System.Text;

namespace NumberRiddles.Tests.Explanations;

/// <summary>
/// Reads the arithmetic an explanation step writes, independently of the code that wrote it: the numbers it names,
/// and every chain "a op b … = c = …" it states, evaluated exactly as fractions.
/// </summary>
internal static class StepArithmetic
{
    private const char Minus = '\u2212';

    /// <summary>One stated chain of equal sides: each side's exact value, the numbers of its worked sides, and the plain numbers that stand alone as a side.</summary>
    public sealed record Chain(string Text, IReadOnlyList<Fraction> Sides, IReadOnlyList<long> Operands, IReadOnlyList<long> Results);

    /// <summary>A whole-number fraction in lowest terms with a positive denominator.</summary>
    public readonly record struct Fraction(BigInteger Top, BigInteger Bottom)
    {
        public static Fraction Of(BigInteger top, BigInteger bottom)
        {
            if (bottom.IsZero)
            {
                throw new DivideByZeroException("A step divides by zero.");
            }

            var divisor = BigInteger.GreatestCommonDivisor(top, bottom);
            var sign = bottom.Sign;
            return new Fraction(sign * top / divisor, sign * bottom / divisor);
        }

        public override string ToString() => Bottom.IsOne ? Top.ToString(CultureInfo.InvariantCulture) : $"{Top}/{Bottom}";
    }

    /// <summary>Every number written in the text, signs dropped.</summary>
    public static List<long> Numbers(string text)
    {
        var numbers = new List<long>();
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsAsciiDigit(text[i]))
            {
                var start = i;
                while (i + 1 < text.Length && char.IsAsciiDigit(text[i + 1]))
                {
                    i++;
                }

                numbers.Add(long.Parse(text.AsSpan(start, i - start + 1), CultureInfo.InvariantCulture));
            }
        }

        return numbers;
    }

    /// <summary>
    /// Every chain of two or more sides that the text states. Arithmetic runs end at words, commas, colons and full
    /// stops; a side holding the unknown X is left out, since only numbers can be checked.
    /// </summary>
    public static List<Chain> Chains(string text)
    {
        var chains = new List<Chain>();
        foreach (var run in Runs(text))
        {
            var sides = run.Split('=').Select(side => side.Trim()).ToList();
            if (sides.Count < 2)
            {
                continue;
            }

            var known = sides.Where(side => side.Length > 0 && !side.Contains('X', StringComparison.Ordinal)).ToList();
            if (known.Count < 2)
            {
                continue;
            }

            var operands = known.Where(side => !IsPlainNumber(side)).SelectMany(Numbers).ToList();
            var results = known.Where(IsPlainNumber).SelectMany(Numbers).ToList();
            chains.Add(new Chain(run.Trim(), [.. known.Select(Evaluate)], operands, results));
        }

        return chains;
    }

    /// <summary>The exact value of one side: + − × ÷ and / with the usual precedence, brackets and a leading minus.</summary>
    public static Fraction Evaluate(string side)
    {
        var parser = new Parser(side.Replace(" ", string.Empty, StringComparison.Ordinal));
        var value = parser.Sum();
        return parser.AtEnd ? value : throw new FormatException($"'{side}' is no arithmetic.");
    }

    // A side that is one number, or one fraction, and works nothing out.
    private static bool IsPlainNumber(string side)
    {
        var unsigned = side.StartsWith(Minus) ? side[1..] : side;
        var parts = unsigned.Split('/');
        return parts.Length <= 2 && parts.All(part => part.Length > 0 && part.All(char.IsAsciiDigit));
    }

    private static IEnumerable<string> Runs(string text)
    {
        var run = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            var isUnknown = c == 'X' && (i + 1 == text.Length || !char.IsLetter(text[i + 1])) && (i == 0 || !char.IsLetter(text[i - 1]));
            if (char.IsAsciiDigit(c) || isUnknown || c is ' ' or '+' or Minus or '×' or '÷' or '/' or '(' or ')' or '=')
            {
                run.Append(c);
                continue;
            }

            yield return run.ToString();
            run.Clear();
        }

        yield return run.ToString();
    }

    private sealed class Parser(string text)
    {
        private int position;

        public bool AtEnd => position == text.Length;

        public Fraction Sum()
        {
            var value = Product();
            while (!AtEnd && text[position] is '+' or Minus)
            {
                var adds = text[position++] == '+';
                var term = Product();
                value = Fraction.Of((value.Top * term.Bottom) + ((adds ? 1 : -1) * term.Top * value.Bottom), value.Bottom * term.Bottom);
            }

            return value;
        }

        private Fraction Product()
        {
            var value = Factor();
            while (!AtEnd && text[position] is '×' or '÷' or '/')
            {
                var multiplies = text[position++] == '×';
                var factor = Factor();
                value = multiplies
                    ? Fraction.Of(value.Top * factor.Top, value.Bottom * factor.Bottom)
                    : Fraction.Of(value.Top * factor.Bottom, value.Bottom * factor.Top);
            }

            return value;
        }

        private Fraction Factor()
        {
            if (AtEnd)
            {
                throw new FormatException($"'{text}' ends where a number should be.");
            }

            if (text[position] == Minus)
            {
                position++;
                var negated = Factor();
                return new Fraction(-negated.Top, negated.Bottom);
            }

            if (text[position] == '(')
            {
                position++;
                var inner = Sum();
                if (AtEnd || text[position] != ')')
                {
                    throw new FormatException($"'{text}' leaves a bracket open.");
                }

                position++;
                return inner;
            }

            var start = position;
            while (!AtEnd && char.IsAsciiDigit(text[position]))
            {
                position++;
            }

            return position > start
                ? new Fraction(BigInteger.Parse(text.AsSpan(start, position - start), CultureInfo.InvariantCulture), BigInteger.One)
                : throw new FormatException($"'{text}' has '{text[position]}' where a number should be.");
        }
    }
}
