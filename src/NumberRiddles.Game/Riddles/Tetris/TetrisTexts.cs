/*
 * Supplies the English wording for the tetris rules and their worked steps. Fixed sentences state
 * a rule, while the methods put a riddle's numbers into a sentence through Of. Clause text carries
 * no full stop; the sentence method that wraps it adds one.
 */
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Tetris;

/// <summary>The sentences of the tetris explanations, one format method each.</summary>
public static class TetrisTexts
{
    public static string SumPlusProduct => "The lower number is the two upper ones added, plus their product.";

    /// <summary>
    /// Places are matched across pieces: 1, 2, 3 and 4, 5, 6 lead to 5, 7, 9.
    /// </summary>
    public static string SumByPlace => "Each number of the last piece adds the numbers in the same place of the first two.";

    /// <summary>
    /// For 12 and 34 this means 12 + 34 + 21 + 43 = 110.
    /// </summary>
    public static string WithFlips => "Add both upper numbers and the same two with their digits swapped.";

    public static string FlippedPiece => "The second piece repeats the first with each number's digits swapped.";

    public static string Becomes(string clauses) => $"{clauses}.";

    /// <summary>
    /// Ends without a full stop because Becomes closes the sentence.
    /// </summary>
    public static string BecomesClause(long number, long flipped) => $"{Of(number)} becomes {Of(flipped)}";

    public static string TurnedPiece => "Each piece is the one before turned by one place.";

    public static string FromBottom(long number) => $"{Of(number)} moves from the bottom to the upper left, then to the upper right.";

    public static string FromUpperRight(long number) => $"{Of(number)} moves from the upper right to the bottom, then to the upper left.";

    /// <summary>
    /// The number appears twice because the one that moves down is itself the answer.
    /// </summary>
    public static string FromUpperLeft(long number) => $"{Of(number)} went from the upper left to the upper right, so now it goes down: {Of(number)}.";

    public static string Power => "The lower number is the upper left one to the power of the upper right one.";

    public static string PowerZero(long number) => $"Every number to the power 0 is 1, so {Of(number)} to the power 0 is 1.";

    /// <summary>
    /// The product arrives as finished text and is inserted unchanged, unlike the two numbers,
    /// which Of formats here.
    /// </summary>
    public static string PowerOf(long number, long exponent, string product) => $"{Of(number)} to the power {Of(exponent)} is {product}.";

    /// <summary>A sentence of arithmetic clauses alone.</summary>
    public static string Worked(string clauses) => $"{clauses}.";
}
