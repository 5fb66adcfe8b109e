/*
 * Recovers the divisor from the first two shown terms, checks it along the row, and applies it to
 * the last shown term to get the hidden one.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>Explains <see cref="ConstantDivideSequence"/>: each number divided by the same divisor.</summary>
public sealed class ConstantDivideSequenceExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var terms = SequenceTerms.Shown(riddleContext);
        // Needs at least two shown terms. For 108, 36, 12 the divisor is 108 ÷ 36 = 3, and the
        // answer is 12 ÷ 3 = 4.
        var divisor = Divided(terms[0], terms[1]);
        var last = terms.Count - 1;
        return new StepList()
            .Add(texts.Format(ExplanationKey.SequenceSameDivisor, $"{Of(terms[0])} ÷ {Of(terms[1])} = {Of(divisor)}"), 0, 1)
            .Add(Worked(texts, Enumerable.Range(0, last).Select(term => $"{Of(terms[term])} ÷ {Of(divisor)} = {Of(terms[term + 1])}")), StepList.Run(0, terms.Count))
            .Answer(Worked(texts, $"{Of(terms[last])} ÷ {Of(divisor)} = {Of(Divided(terms[last], divisor))}"), last);
    }
}
