/*
 * Recovers the step from the first two shown terms, replays it along the row, and adds it to the
 * last shown term to reach the hidden one.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>Explains <see cref="ConstantPlusSequence"/>: the same step added again and again.</summary>
public sealed class ConstantPlusSequenceExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var terms = SequenceTerms.Shown(riddleContext);
        // The drawn step is not read from the generator but taken from the row: 12, 19, 26, 33
        // gives 7, and the answer is 33 + 7 = 40.
        long step = terms[1] - terms[0];
        var last = terms.Count - 1;
        return new StepList()
            .Add(texts.Format(ExplanationKey.SequenceSameStep, $"{Of(terms[1])} {Minus} {Of(terms[0])} = {Of(step)}"), 0, 1)
            .Add(Worked(texts, Enumerable.Range(0, last).Select(term => $"{Of(terms[term])} {Plus(step)} = {Of(terms[term + 1])}")), StepList.Run(0, terms.Count))
            .Answer(Worked(texts, $"{Of(terms[last])} {Plus(step)} = {Of(terms[last] + step)}"), last);
    }
}
