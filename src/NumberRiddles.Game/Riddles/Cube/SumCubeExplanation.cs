/*
 * Explains cubes whose left and right numbers are the tens and ones digits of top × bottom. For
 * the first two cubes the product is put together from the shown digits; for the last one it is
 * multiplied out, and its ones digit closes the explanation as the answer.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Cube.CubeGroups;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Cube;

/// <summary>Explains <see cref="SumCube"/>: the middle pair spells top × bottom.</summary>
public sealed class SumCubeExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var n = Numbers(riddleContext);
        var product = n[LastCube + Top] * n[LastCube + Bottom];
        // In a shown cube, left 4 and right 2 give 4 × 10 + 2 = 42, the product of 6 and 7. In the
        // last cube 42 % 10 leaves 2, and Abs keeps that digit from turning negative with the
        // product.
        return new StepList()
            .Add(texts[ExplanationKey.CubeDigitsOfProduct])
            .Add(Worked(texts, [Product(n, 0, n[Left] * 10 + n[Right]), Product(n, Size, n[Size + Left] * 10 + n[Size + Right])]), StepList.Run(0, 2 * Size))
            .Answer(texts.Format(ExplanationKey.CubeRightDigit, Product(n, LastCube, product), Of(Math.Abs(product % 10))), LastCube + Top, LastCube + Bottom, LastCube + Left);
    }

    /// <summary>
    /// The product is a parameter because callers get it in two ways, from the digits or by
    /// multiplying.
    /// </summary>
    private static string Product(List<long> n, int first, long product) => $"{Of(n[first + Top])} × {Of(n[first + Bottom])} = {Of(product)}";
}
