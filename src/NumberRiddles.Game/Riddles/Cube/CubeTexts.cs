/*
 * Words the cube explanations in English, setting numbers and ready-made clauses into fixed
 * sentences. Clauses passed as strings go in unchanged, so they should come without a closing full
 * stop, which the sentence adds itself.
 */
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Cube;

/// <summary>The sentences of the cube explanations, one format method each.</summary>
public static class CubeTexts
{
    public static string DigitsOfProduct => "Multiply the top and bottom numbers: the two middle numbers are the digits of the product.";

    public static string RightDigit(string product, long digit) => $"{product}, so the right number is {Of(digit)}.";

    public static string SameTotal => "The four numbers of every cube add up to the same total.";

    public static string Diagonals => "In each cube, top plus left equals bottom plus right.";

    /// <summary>
    /// Joins two clauses in working order: "12 + 18 = 30" and "30 - 20 = 10" become "12 + 18 = 30,
    /// and 30 - 20 = 10."
    /// </summary>
    public static string AndThen(string first, string then) => $"{first}, and {then}.";

    public static string FirstCubesSquares(string first, string second) => $"The first two cubes hold squares, such as {first} and {second}.";

    public static string RootsAdded(string sum) => $"The third cube adds their roots place by place: {sum}.";

    /// <summary>
    /// Unlike its neighbours this ends without a full stop, because it yields a clause to be placed
    /// inside another sentence.
    /// </summary>
    public static string RootsGive(long first, long second, string sum) => $"{Of(first)} and {Of(second)} give {sum}";

    public static string Likewise(string first, string second) => $"Likewise {first}, {second}.";

    public static string RightNumberRoots(string first, string second, string sum) => $"For the right number, {first} and {second}, so {sum}.";

    public static string SumIsProduct => "In each cube, top plus bottom equals left times right.";

    /// <summary>A sentence of arithmetic clauses alone.</summary>
    public static string Worked(string clauses) => $"{clauses}.";
}
