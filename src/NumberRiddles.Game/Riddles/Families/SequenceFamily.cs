/*
 * Supplies what is particular to sequence riddles on top of GeneratedFamily: the base receives the
 * riddle type, the display and the list of explainers, while the overrides pick the rule codes,
 * the readings and the spoken form. ReadingsOf and Speak both work from the riddle's Numbers; only
 * ReadingsOf checks its argument and the length of that list.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Narration;
using NumberRiddles.Game.Riddles.Codes;
using NumberRiddles.Game.Riddles.Readings;
using NumberRiddles.Game.Riddles.RiddleRenderers;
using NumberRiddles.Game.Riddles.Sequence;

namespace NumberRiddles.Game.Riddles.Families;

/// <summary>Rows of terms, each made from the ones before.</summary>
public sealed class SequenceFamily() : GeneratedFamily(RiddleType.Sequence, new SequenceDisplay(),
        [
            new ConstantPlusSequenceExplanation(),
            new PlusPlusSequenceExplanation(),
            new ConstantMultiplySequenceExplanation(),
            new PreviousNumberPlusSequenceExplanation(),
            new AllDigitPlusSequenceExplanation(),
            new DigitMultiplySequenceExplanation(),
            new ConstantDivideSequenceExplanation(),
            new FirstTwoNumberMinusSequenceExplanation(),
        ])
{
    public override IReadOnlyList<RuleCode> Codes => SequenceCodes.Rules;

    public override BoundReadings? ReadingsOf(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var numbers = riddleContext.Riddle.Numbers;
        // Two numbers are the least a sequence needs here; an empty list or a single term gives
        // null, which callers must take as having no readings.
        return numbers.Count > 1 ? BoundReadings.Of(SequenceReadings.All, new Terms(numbers)) : null;
    }

    public override string Speak(RiddleContext riddleContext, Catalogue texts) => RiddleSpeech.Sequence(riddleContext.Riddle.Numbers, texts);
}
