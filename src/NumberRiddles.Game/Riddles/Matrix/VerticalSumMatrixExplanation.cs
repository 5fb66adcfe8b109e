/*
 * Explains the equal-columns grid of three by three cells: the top line gives the total, the first
 * two columns confirm it, and the last column yields the answer as the total less its two upper
 * cells. Cell 8, the hidden one, is never read.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Matrix;

/// <summary>Explains <see cref="VerticalSumMatrix"/>: every column adds up to the top line's total.</summary>
public sealed class VerticalSumMatrixExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var n = riddleContext.Riddle.Numbers.Select(number => (long)number).ToList();
        // With 10, 20, 5 on top the total is 35; a 7 below the 5 then leaves 35 − 5 − 7 = 23.
        var total = n[0] + n[1] + n[2];
        return new StepList()
            .Add(texts[ExplanationKey.MatrixColumnsLikeTopLine])
            .Add(texts.Format(ExplanationKey.MatrixTopLineTotal, $"{Of(n[0])} {Plus(n[1])} {Plus(n[2])} = {Of(total)}"), 0, 1, 2)
            .Add(texts.Format(ExplanationKey.MatrixFirstColumns, Column(n, 0, total), Column(n, 1, total)), 0, 3, 6, 1, 4, 7)
            .Answer(texts.Format(ExplanationKey.MatrixLastColumnNeeds, $"{Of(total)} {Less(n[2])} {Less(n[5])} = {Of(total - n[2] - n[5])}"), 2, 5);
    }

    /// <summary>
    /// The total is passed in, not added up from the column.
    /// </summary>
    private static string Column(List<long> n, int column, long total) =>
        $"{Of(n[column])} {Plus(n[column + 3])} {Plus(n[column + 6])} = {Of(total)}";
}
