/*
 * Explains the squares grid by stating the rule, working through each column but the last, and
 * then squaring the last top number for the answer. The last bottom cell is neither read nor
 * marked.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Matrix;

/// <summary>Explains <see cref="NextLinePowerMatrix"/>: the bottom line holds the squares of the top one.</summary>
public sealed class NextLinePowerMatrixExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        // Widened to long before multiplying, since the square of an int can pass the int range:
        // 50000 × 50000 is 2,500,000,000.
        var n = riddleContext.Riddle.Numbers.Select(number => (long)number).ToList();
        var width = riddleContext.Width;
        var last = width - 1;
        return new StepList()
            .Add(texts[ExplanationKey.MatrixBottomSquaresTop])
            .Add(Worked(texts, Enumerable.Range(0, last).Select(column => $"{Of(n[column])} × {Of(n[column])} = {Of(n[column + width])}")),
                [.. Enumerable.Range(0, last).SelectMany(column => new[] { column, column + width })])
            .Answer(Worked(texts, $"{Of(n[last])} × {Of(n[last])} = {Of(n[last] * n[last])}"), last);
    }
}
