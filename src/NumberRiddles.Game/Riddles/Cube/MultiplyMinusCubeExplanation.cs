/*
 * Builds a three-step solution for cubes where top plus bottom equals left times right. The first
 * step states the rule, the second works it through on the first two cubes, and the last divides
 * the last cube's sum by its left number to reach the right one. Sentences come from the
 * catalogue, arithmetic from the riddle's numbers.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Cube.CubeGroups;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Cube;

/// <summary>Explains <see cref="MultiplyMinusCube"/>: top plus bottom equals left times right.</summary>
public sealed class MultiplyMinusCubeExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var n = Numbers(riddleContext);
        // The sum equals left × right, so dividing it by left gives the right number: top 7,
        // bottom 5 and left 3 give 12 ÷ 3 = 4. Divided turns a left of 0 into 0 instead of
        // throwing.
        var sum = n[LastCube + Top] + n[LastCube + Bottom];
        return new StepList()
            .Add(texts[ExplanationKey.CubeSumIsProduct])
            .Add(Worked(texts, [SumIsProduct(n, 0), SumIsProduct(n, Size)]), StepList.Run(0, 2 * Size))
            .Answer(
                texts.Format(ExplanationKey.CubeAndThen, $"{Of(n[LastCube + Top])} + {Of(n[LastCube + Bottom])} = {Of(sum)}", $"{Of(sum)} ÷ {Of(n[LastCube + Left])} = {Of(Divided(sum, n[LastCube + Left]))}"),
                LastCube + Top, LastCube + Bottom, LastCube + Left);
    }

    /// <summary>
    /// Left × right is written out but not multiplied; the printed total is top + bottom, so the
    /// line relies on the cube keeping the rule.
    /// </summary>
    private static string SumIsProduct(List<long> n, int first) =>
        $"{Of(n[first + Top])} + {Of(n[first + Bottom])} = {Of(n[first + Left])} × {Of(n[first + Right])} = {Of(n[first + Top] + n[first + Bottom])}";
}
