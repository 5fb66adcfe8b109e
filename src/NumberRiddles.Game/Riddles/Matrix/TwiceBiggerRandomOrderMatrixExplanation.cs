/*
 * Explains the doubling grid for exactly three columns, with fixed cell positions: the two upper
 * lines are worked through in full, then the bottom line gives the answer.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Matrix;

/// <summary>Explains <see cref="TwiceBiggerRandomOrderMatrix"/>: each line doubles left, right, then middle.</summary>
public sealed class TwiceBiggerRandomOrderMatrixExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var n = riddleContext.Riddle.Numbers.Select(number => (long)number).ToList();
        // Cell 6 is the left of the bottom line and the next in reading order is the right one, so
        // 5 there gives the answer 10.
        var answer = 2 * n[6];
        return new StepList()
            .Add(texts[ExplanationKey.MatrixDoublingOrder])
            .Add(Worked(texts, [Doubled(n[0], n[2]), Doubled(n[2], n[1]), Doubled(n[3], n[5]), Doubled(n[5], n[4])]), StepList.Run(0, 6))
            .Answer(texts.Format(ExplanationKey.MatrixLastLine, Doubled(n[6], answer)), 6);
    }

    /// <summary>
    /// Prints the second number as given without calculating it, so the upper lines show the grid's
    /// own cells.
    /// </summary>
    private static string Doubled(long number, long twice) => $"{Of(number)} × 2 = {Of(twice)}";
}
