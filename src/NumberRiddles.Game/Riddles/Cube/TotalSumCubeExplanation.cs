/*
 * Explains cubes that share one total. The first cube sets the total, the second is added up
 * beside it to show the match, and the last cube's three shown numbers are taken away from it to
 * leave the missing fourth.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Cube.CubeGroups;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Cube;

/// <summary>Explains <see cref="TotalSumCube"/>: every cube adds up to the same total.</summary>
public sealed class TotalSumCubeExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var n = Numbers(riddleContext);
        var total = n.Take(Size).Sum();
        // Take(Size - 1) keeps the last cube's fourth entry out of the sum. With a total of 50 and
        // 12, 8 and 20 shown, 50 − 40 leaves 10.
        var missing = total - n.Skip(LastCube).Take(Size - 1).Sum();
        // Less flips the sign of a negative number, so the written line still matches the
        // subtraction.
        return new StepList()
            .Add(texts[ExplanationKey.CubeSameTotal])
            .Add(Worked(texts, [Total(n, 0), Total(n, Size)]), StepList.Run(0, 2 * Size))
            .Answer(Worked(texts, $"{Of(total)} {Less(n[LastCube])} {Less(n[LastCube + 1])} {Less(n[LastCube + 2])} = {Of(missing)}"), StepList.Run(LastCube, Size - 1));
    }

    /// <summary>
    /// Each cube is summed on its own, not compared with the first.
    /// </summary>
    private static string Total(List<long> n, int first) =>
        $"{Of(n[first])} {Plus(n[first + 1])} {Plus(n[first + 2])} {Plus(n[first + 3])} = {Of(n.Skip(first).Take(Size).Sum())}";
}
