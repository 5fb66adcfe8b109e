/*
 * Works from the shown terms to the hidden one: it states the rule, replays it on the terms whose
 * successor is visible, then applies it to the last shown term.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>Explains <see cref="AllDigitPlusSequence"/>: each number adds its own digits.</summary>
public sealed class AllDigitPlusSequenceExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var terms = SequenceTerms.Shown(riddleContext);
        var last = terms.Count - 1;
        return new StepList()
            .Add(texts[ExplanationKey.SequenceAddsOwnDigits])
            .Add(Worked(texts, Enumerable.Range(0, last).Select(term => AddsDigits(terms[term]))), StepList.Run(0, terms.Count))
            .Answer(Worked(texts, AddsDigits(terms[last])), last);
    }

    /// <summary>
    /// The sum is computed here, not read from the row, so the same text serves the hidden term: 47
    /// has digits 4 and 7, giving 58.
    /// </summary>
    private static string AddsDigits(long number)
    {
        var digits = Digits(number);
        return $"{Of(number)} + {Joined(digits, "+")} = {Of(number + digits.Sum())}";
    }
}
