/*
 * Holds the English wording for the grid rules, as fixed sentences and as methods that put values
 * into them. String parameters are inserted as they come, so the caller must pass finished clauses
 * such as a whole sum; long parameters go through Of first. Nothing is calculated or checked here.
 */
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Matrix;

/// <summary>The sentences of the grid explanations, one format method each.</summary>
public static class MatrixTexts
{
    public static string LinesAsNumbers => "Read each line as one number: the bottom line is the sum of the two above.";

    public static string TopLinesRead(string first, string second) => $"The top lines read {first} and {second}.";

    /// <summary>
    /// All three numbers and the digit come from the caller, which must keep them consistent: 123,
    /// 456, 579 and 9 give "123 + 456 = 579, so the last digit is 9."
    /// </summary>
    public static string SumAndLastDigit(string first, string second, string sum, long digit) =>
        $"{first} + {second} = {sum}, so the last digit is {Of(digit)}.";

    public static string ColumnsLikeTopLine => "Every column adds up to the same total as the top line.";

    public static string TopLineTotal(string sum) => $"The top line adds up to {sum}.";

    public static string FirstColumns(string first, string second) => $"First column: {first}, second column: {second}.";

    public static string LastColumnNeeds(string difference) => $"So the last column needs {difference}.";

    public static string BottomSquaresTop => "Each number in the bottom line is the one above it times itself.";

    /// <summary>
    /// The order differs from the storage order: a line stored as 3, 12, 6 is read 3, 6, 12.
    /// </summary>
    public static string DoublingOrder => "Read each line left, right, middle: each number is twice the one before.";

    public static string LastLine(string doubled) => $"In the last line, {doubled}.";

    public static string ColumnsAsFractions(string fractions) => $"Read each column as a fraction: {fractions}.";

    public static string ThirdMore(string sum) => $"Each fraction is one third more than the one before: {sum}.";

    public static string TopNumber(string sum, long top) => $"{sum}, so the top number is {Of(top)}.";

    public static string EndInEvenDigit(string numbers) => $"All numbers but one end in an even digit: {numbers}.";

    public static string OnlyOdd(long odd) => $"The only number that ends in an odd digit is {Of(odd)}.";

    /// <summary>A sentence of arithmetic clauses alone.</summary>
    public static string Worked(string clauses) => $"{clauses}.";
}
