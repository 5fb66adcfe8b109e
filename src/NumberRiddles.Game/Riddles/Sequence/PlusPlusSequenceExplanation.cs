/*
 * Derives the differences between the shown terms, then the constant growth of those differences,
 * and extends both by one to reach the hidden number. Terms 1, 3, 7, 13 have steps 2, 4, 6 and
 * growth 2, so the next step is 8 and the answer 21.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>Explains <see cref="PlusPlusSequence"/>: the step itself grows by the same amount.</summary>
public sealed class PlusPlusSequenceExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var terms = SequenceTerms.Shown(riddleContext);
        var last = terms.Count - 1;
        // One fewer step than terms; steps[0] belongs between terms 0 and 1.
        var steps = Enumerable.Range(0, last).Select(term => terms[term + 1] - terms[term]).ToList();
        // Needs two steps, hence at least three shown terms, or the index throws. The first pair
        // stands for the whole row, since the rule keeps the growth constant.
        var growth = steps[1] - steps[0];
        var next = steps[^1] + growth;
        return new StepList()
            .Add(texts.Format(ExplanationKey.SequenceSteps, Clauses(texts, Enumerable.Range(0, last).Select(term => $"{Of(terms[term + 1])} {Minus} {Of(terms[term])} = {Of(steps[term])}"))), StepList.Run(0, terms.Count))
            .Add(texts.Format(ExplanationKey.SequenceGrowingStep, Of(growth), Clauses(texts, Enumerable.Range(0, steps.Count - 1).Select(step => $"{Of(steps[step])} {Plus(growth)} = {Of(steps[step + 1])}"))))
            .Add(texts.Format(ExplanationKey.SequenceNextStep, $"{Of(steps[^1])} {Plus(growth)} = {Of(next)}"))
            .Answer(Worked(texts, $"{Of(terms[last])} {Plus(next)} = {Of(terms[last] + next)}"), last);
    }
}
