using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>Explains <see cref="ConstantPlusSequence"/>: the same step added again and again.</summary>
public sealed class ConstantPlusSequenceExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var terms = SequenceTerms.Shown(riddleContext);
        long step = terms[1] - terms[0];
        var last = terms.Count - 1;
        return new StepList()
            .Add(SequenceTexts.SameStep(terms[0], terms[1], step), 0, 1)
            .Add(SequenceTexts.Worked(Clauses(Enumerable.Range(0, last).Select(term => $"{Of(terms[term])} {Plus(step)} = {Of(terms[term + 1])}"))), StepList.Run(0, terms.Count))
            .Answer(SequenceTexts.Worked($"{Of(terms[last])} {Plus(step)} = {Of(terms[last] + step)}"), last);
    }
}
