/*
 * Explains the odd-one-out grid in two steps: the first lists the even cells and marks them, the
 * second names the odd number and marks its cell.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;

namespace NumberRiddles.Game.Riddles.Matrix;

/// <summary>Explains <see cref="ExtraNumberMatrix"/>: every number even but the one to find.</summary>
public sealed class ExtraNumberMatrixExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var numbers = riddleContext.Riddle.Numbers;
        // Comparing with 0 also finds negative odd numbers, whose remainder is -1. Without an odd
        // number the index is -1: then no cell is left out below, the stored answer is named and
        // no cell is marked.
        var odd = numbers.FindIndex(number => number % 2 != 0);
        int[] even = [.. Enumerable.Range(0, numbers.Count).Where(cell => cell != odd)];
        var oddNumber = odd < 0 ? riddleContext.Riddle.Answer : numbers[odd];
        return new StepList()
            .Add(texts.Format(ExplanationKey.MatrixEndInEvenDigit, Numerals.Clauses(texts, even.Select(cell => Numerals.Of(numbers[cell])))), even)
            .Answer(texts.Format(ExplanationKey.MatrixOnlyOdd, Numerals.Of(oddNumber)), odd < 0 ? [] : [odd]);
    }
}
