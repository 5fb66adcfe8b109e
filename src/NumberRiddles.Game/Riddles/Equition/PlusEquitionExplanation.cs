/*
 * Solves a − X = c from the riddle's text with one subtraction, or falls back to the general
 * explanation with the stored answer when the text has another form.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Equition;

/// <summary>Explains <see cref="PlusEquition"/>: a − X = c, so X = a − c.</summary>
public sealed class PlusEquitionExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        if (EquationText.Numbers(riddleContext.Riddle.Text, EquationText.Subtraction()) is not [var from, var left])
        {
            return EquationText.Unreadable(riddleContext, texts);
        }

        // For 15 - X = 6 the answer step writes X = 15 − 6 = 9. If the second number is larger the
        // result is negative, and Of writes it with the true minus sign.
        return new StepList()
            .Add(texts.Format(ExplanationKey.EquationTakingXLeaves, Of(from), Of(left)))
            .Answer(Worked(texts, $"X = {Of(from)} {Minus} {Of(left)} = {Of(from - left)}"));
    }
}
