/*
 * Words the digit-product rule as a rule sentence, one step of worked products and an answer.
 * DigitsProduct writes both kinds of clause: the shown terms before the last give the term after
 * them, and the last one gives the hidden number. The answer is thus worked out from the rule, not
 * read from the riddle.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>Explains <see cref="DigitMultiplySequence"/>: each number the product of the digits before.</summary>
public sealed class DigitMultiplySequenceExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var terms = SequenceTerms.Shown(riddleContext);
        var last = terms.Count - 1;
        return new StepList()
            .Add(texts[ExplanationKey.SequenceProductOfDigits])
            .Add(Worked(texts, Enumerable.Range(0, last).Select(term => DigitsProduct(texts, terms[term]))), StepList.Run(0, terms.Count))
            .Answer(Worked(texts, DigitsProduct(texts, terms[last])), last);
    }

    private static string DigitsProduct(Catalogue texts, long number)
    {
        var digits = Digits(number);
        // Seeding with 1L keeps the product in long without changing it: 27 gives 2 × 7 = 14, and
        // a digit 0 makes it 0.
        var product = digits.Aggregate(1L, (running, digit) => running * digit);
        return texts.Format(ExplanationKey.SequenceDigitsGive, Of(number), $"{Joined(digits, "×")} = {Of(product)}");
    }
}
