/*
 * Formats English sentences about sequence rules from values the caller has already worked out.
 * Nothing is calculated or checked here, so a wrong step or product would be printed as given.
 */
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>The sentences of the sequence explanations, one format method each.</summary>
public static class SequenceTexts
{
    public static string SameStep(long first, long second, long step) =>
        $"The step between neighbours stays the same: {Of(second)} {Minus} {Of(first)} = {Of(step)}.";

    /// <summary>
    /// The differences arrive as one joined string; the full stop is added here, so the string
    /// should not end with one.
    /// </summary>
    public static string Steps(string differences) => $"Look at the steps: {differences}.";

    public static string GrowingStep(long growth, string growths) => $"Each step is {Of(growth)} more than the one before: {growths}.";

    public static string NextStep(long step, long growth, long next) => $"So the next step is {Of(step)} {Plus(growth)} = {Of(next)}.";

    /// <summary>
    /// Divides the later term by the earlier: 4, 12 and 3 read as 12 ÷ 4 = 3.
    /// </summary>
    public static string SameFactor(long first, long second, long factor) =>
        $"Each number is the one before times the same number: {Of(second)} ÷ {Of(first)} = {Of(factor)}.";

    /// <summary>
    /// The operands swap compared with SameFactor because the row falls: 12, 4 and 3 read as 12 ÷ 4
    /// = 3.
    /// </summary>
    public static string SameDivisor(long first, long second, long divisor) =>
        $"Each number is the one before divided by the same number: {Of(first)} ÷ {Of(second)} = {Of(divisor)}.";

    public static string SumOfTwoBefore => "From the third number on, each number is the sum of the two before it.";

    public static string AddsOwnDigits => "Each number adds its own digits to itself.";

    public static string ProductOfDigits => "Each number is the product of the digits of the one before.";

    /// <summary>
    /// A clause without a full stop, unlike the sentences above. The product is passed before the
    /// digits but printed after them.
    /// </summary>
    public static string DigitsGive(long number, long product, string digits) => $"{Of(number)} gives {digits} = {Of(product)}";

    public static string LosesLeadingDigits => "Each number takes away the number its digits make without the last one.";

    /// <summary>A sentence of arithmetic clauses alone.</summary>
    public static string Worked(string clauses) => $"{clauses}.";
}
