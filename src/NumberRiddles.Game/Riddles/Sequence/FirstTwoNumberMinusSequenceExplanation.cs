/*
 * Builds the rule sentence, a step working through the shown terms, and the answer.
 * LosesLeadingDigits does the arithmetic for both, so the hidden number comes from applying the
 * rule to the last shown term.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>Explains <see cref="FirstTwoNumberMinusSequence"/>: each number takes away its leading digits.</summary>
public sealed class FirstTwoNumberMinusSequenceExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var terms = SequenceTerms.Shown(riddleContext);
        var last = terms.Count - 1;
        return new StepList()
            .Add(texts[ExplanationKey.SequenceLosesLeadingDigits])
            .Add(Worked(texts, Enumerable.Range(0, last).Select(term => LosesLeadingDigits(terms[term]))), StepList.Run(0, terms.Count))
            .Answer(Worked(texts, LosesLeadingDigits(terms[last])), last);
    }

    /// <summary>
    /// Integer division by 10 drops the units digit, so 123 takes away 12 and leaves 111; a
    /// one-digit number takes away 0 and stays the same.
    /// </summary>
    private static string LosesLeadingDigits(long number) => $"{Of(number)} {Minus} {Of(number / 10)} = {Of(number - (number / 10))}";
}
