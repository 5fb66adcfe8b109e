/*
 * Recovers the factor from the first two shown terms, replays it along the row, and multiplies the
 * last shown term by it to reach the hidden one.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>Explains <see cref="ConstantMultiplySequence"/>: each number times the same factor.</summary>
public sealed class ConstantMultiplySequenceExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var terms = SequenceTerms.Shown(riddleContext);
        // The later term is divided by the earlier, so two shown terms are needed: 7, 21, 63 gives
        // 3, and the answer is 63 × 3 = 189.
        var factor = Divided(terms[1], terms[0]);
        var last = terms.Count - 1;
        return new StepList()
            .Add(texts.Format(ExplanationKey.SequenceSameFactor, $"{Of(terms[1])} ÷ {Of(terms[0])} = {Of(factor)}"), 0, 1)
            .Add(Worked(texts, Enumerable.Range(0, last).Select(term => $"{Of(terms[term])} × {Of(factor)} = {Of(terms[term + 1])}")), StepList.Run(0, terms.Count))
            .Answer(Worked(texts, $"{Of(terms[last])} × {Of(factor)} = {Of(terms[last] * factor)}"), last);
    }
}
