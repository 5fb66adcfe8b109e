/*
 * States the rule, checks it on each shown term that has two before it, and adds the last two
 * shown terms for the answer. Terms 3, 3, 6, 9 give the clauses for 6 and 9, then 6 + 9 = 15.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>Explains <see cref="PreviousNumberPlusSequence"/>: each number the sum of the two before.</summary>
public sealed class PreviousNumberPlusSequenceExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var terms = SequenceTerms.Shown(riddleContext);
        var last = terms.Count - 1;
        // Range takes a start and a count, so last - 1 clauses cover indexes 2 to last; the first
        // two terms have no sum to show.
        return new StepList()
            .Add(texts[ExplanationKey.SequenceSumOfTwoBefore])
            .Add(Worked(texts, Enumerable.Range(2, last - 1).Select(term => $"{Of(terms[term - 2])} + {Of(terms[term - 1])} = {Of(terms[term])}")), StepList.Run(0, terms.Count))
            .Answer(Worked(texts, $"{Of(terms[last - 1])} + {Of(terms[last])} = {Of(terms[last - 1] + terms[last])}"), last - 1, last);
    }
}
