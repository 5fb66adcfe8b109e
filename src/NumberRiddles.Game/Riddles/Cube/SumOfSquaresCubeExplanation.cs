/*
 * Explains cubes where each number of the last one is the sum of the square roots in the same
 * place of the first two. The steps show the top numbers as squares, add their roots, repeat that
 * for bottom and left, and finish with the right numbers, whose roots add up to the answer.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Cube.CubeGroups;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Cube;

/// <summary>Explains <see cref="SumOfSquaresCube"/>: the third cube adds the square roots of the first two, place by place.</summary>
public sealed class SumOfSquaresCubeExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var n = Numbers(riddleContext);
        // For top, bottom and left the sum is read from the last cube; only the right place adds
        // the roots itself. Right numbers 9 and 16 end in 3 + 4 = 7, and just those two are
        // highlighted.
        return new StepList()
            .Add(texts.Format(ExplanationKey.CubeFirstCubesSquares, Square(n, Top), Square(n, Size + Top)), Top, Size + Top)
            .Add(texts.Format(ExplanationKey.CubeRootsAdded, RootSum(texts, n, Top)), Top, Size + Top, LastCube + Top)
            .Add(texts.Format(ExplanationKey.CubeLikewise, RootSum(texts, n, Bottom), RootSum(texts, n, Left)), Bottom, Size + Bottom, LastCube + Bottom, Left, Size + Left, LastCube + Left)
            .Answer(
                texts.Format(ExplanationKey.CubeRightNumberRoots, Square(n, Right), Square(n, Size + Right), RootSum(n, Right, Root(n[Right]) + Root(n[Size + Right]))),
                Right, Size + Right);
    }

    /// <summary>
    /// Math.Sqrt gives NaN below zero, so negative numbers are sent to 0 first. The cast drops any
    /// fraction: 16 gives 4, and so does 17.
    /// </summary>
    private static long Root(long square) => square < 0 ? 0 : (long)Math.Sqrt(square);

    /// <summary>
    /// Writes 49 as 49 = 7 × 7, which holds only for perfect squares because Root rounds down.
    /// </summary>
    private static string Square(List<long> n, int place) => $"{Of(n[place])} = {Of(Root(n[place]))} × {Of(Root(n[place]))}";

    // The squares in one place of the first two cubes and the sum of their roots in the third.
    private static string RootSum(Catalogue texts, List<long> n, int place) =>
        texts.Format(ExplanationKey.CubeRootsGive, Of(n[place]), Of(n[Size + place]), RootSum(n, place, n[LastCube + place]));

    /// <summary>
    /// The sum is passed in so that one format serves both the sums shown in the last cube and the
    /// one worked out for the answer.
    /// </summary>
    private static string RootSum(List<long> n, int place, long sum) => $"{Of(Root(n[place]))} + {Of(Root(n[Size + place]))} = {Of(sum)}";
}
