/*
 * Explains the diagonal rule in three steps: the rule itself, its working on the first two cubes,
 * then the third cube's right number as top plus left less bottom.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Cube.CubeGroups;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Cube;

/// <summary>Explains <see cref="DiagonalSumCube"/>: top plus left equals bottom plus right.</summary>
public sealed class DiagonalSumCubeExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var n = Numbers(riddleContext);
        // The last cube's right number is hidden behind a marker, so the total comes from the
        // diagonal that is fully shown. With top 12, left 18 and bottom 20 the total is 30 and the
        // answer 10.
        var total = n[LastCube + Top] + n[LastCube + Left];
        return new StepList()
            .Add(texts[ExplanationKey.CubeDiagonals])
            .Add(Worked(texts, [Diagonals(n, 0), Diagonals(n, Size)]), StepList.Run(0, 2 * Size))
            .Answer(
                texts.Format(ExplanationKey.CubeAndThen, $"{Of(n[LastCube + Top])} {Plus(n[LastCube + Left])} = {Of(total)}", $"{Of(total)} {Less(n[LastCube + Bottom])} = {Of(total - n[LastCube + Bottom])}"),
                LastCube + Top, LastCube + Left, LastCube + Bottom);
    }

    /// <summary>
    /// Needs a cube with all four numbers shown, so it serves only the first two.
    /// </summary>
    private static string Diagonals(List<long> n, int first) =>
        $"{Of(n[first + Top])} {Plus(n[first + Left])} = {Of(n[first + Bottom])} {Plus(n[first + Right])} = {Of(n[first + Top] + n[first + Left])}";
}
