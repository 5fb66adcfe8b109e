using System.Globalization;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;

namespace NumberRiddles.Game.Riddles.Explanations;

/// <summary>
/// Numbers and arithmetic as the explanations write them, the same in every language: the true minus sign and times
/// sign, digits as the player reads them; and the joining of arithmetic into sentences of the player's language.
/// </summary>
internal static class Numerals
{
    public const string Minus = "\u2212";

    /// <summary>A number, negative ones with the true minus sign.</summary>
    public static string Of(long number) =>
        number < 0 ? Minus + (-number).ToString(CultureInfo.InvariantCulture) : number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A term added to a sum: "+ 5", or "− 3" for a negative one.</summary>
    public static string Plus(long number) => number < 0 ? $"{Minus} {Of(-number)}" : $"+ {Of(number)}";

    /// <summary>A term taken from a sum: "− 5", or "+ 3" for a negative one.</summary>
    public static string Less(long number) => number < 0 ? $"+ {Of(-number)}" : $"{Minus} {Of(number)}";

    /// <summary>Several numbers joined by one operator, as "2 × 3 × 4".</summary>
    public static string Joined(IEnumerable<long> numbers, string operation) => string.Join($" {operation} ", numbers.Select(Of));

    /// <summary>Clauses of one sentence, joined as <paramref name="texts"/>' language lists them.</summary>
    public static string Clauses(Catalogue texts, IEnumerable<string> clauses) =>
        clauses.DefaultIfEmpty(string.Empty).Aggregate((joined, next) => texts.Format(ExplanationKey.StepClauses, joined, next));

    /// <summary>A sentence of arithmetic clauses alone.</summary>
    public static string Worked(Catalogue texts, string clauses) => texts.Format(ExplanationKey.StepWorked, clauses);

    /// <summary>A sentence of several arithmetic clauses alone.</summary>
    public static string Worked(Catalogue texts, IEnumerable<string> clauses) => Worked(texts, Clauses(texts, clauses));

    /// <summary>The decimal digits of a number, most significant first; the sign is ignored.</summary>
    public static List<long> Digits(long number)
    {
        var text = Math.Abs(number).ToString(CultureInfo.InvariantCulture);
        return [.. text.Select(digit => (long)(digit - '0'))];
    }

    /// <summary>A number with its digits in reverse order, as 47 turns into 74 and 30 into 3.</summary>
    public static long Flipped(long number)
    {
        var digits = Math.Abs(number).ToString(CultureInfo.InvariantCulture).ToCharArray();
        Array.Reverse(digits);
        return long.Parse(digits, CultureInfo.InvariantCulture);
    }

    /// <summary>Whole division that treats a zero divisor as giving 0, for stored riddles edited by hand.</summary>
    public static long Divided(long dividend, long divisor) => divisor == 0 ? 0 : dividend / divisor;
}
