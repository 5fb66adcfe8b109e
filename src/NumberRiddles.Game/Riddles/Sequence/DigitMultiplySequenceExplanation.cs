using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>Explains <see cref="DigitMultiplySequence"/>: each number the product of the digits before.</summary>
public sealed class DigitMultiplySequenceExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var terms = SequenceTerms.Shown(riddleContext);
        var last = terms.Count - 1;
        return new StepList()
            .Add(SequenceTexts.ProductOfDigits)
            .Add(SequenceTexts.Worked(Clauses(Enumerable.Range(0, last).Select(term => DigitsProduct(terms[term])))), StepList.Run(0, terms.Count))
            .Answer(SequenceTexts.Worked(DigitsProduct(terms[last])), last);
    }

    private static string DigitsProduct(long number)
    {
        var digits = Digits(number);
        return SequenceTexts.DigitsGive(number, digits.Aggregate(1L, (product, digit) => product * digit), Joined(digits, "×"));
    }
}
