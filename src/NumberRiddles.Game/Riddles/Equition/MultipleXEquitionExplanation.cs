/*
 * Solves m − kX = r from the riddle's text in two steps: first kX as the difference of the two
 * plain numbers, then X by dividing by the coefficient. Text in another form gets the general
 * explanation with the stored answer.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Equition;

/// <summary>Explains <see cref="MultipleXEquition"/>: m − kX = r, so kX = m − r and X = (m − r) ÷ k.</summary>
public sealed class MultipleXEquitionExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        // Null fails the list pattern too, so a failed read needs no check of its own.
        if (EquationText.Numbers(riddleContext.Riddle.Text, EquationText.TimesXSubtracted()) is not [var from, var coefficient, var left])
        {
            return EquationText.Unreadable(riddleContext, texts);
        }

        // For 20 - 3X = 8 this is 20 − 8 = 12, and the answer step gives 12 ÷ 3 = 4. A coefficient
        // of 0 would give 0.
        var product = from - left;
        return new StepList()
            .Add(texts.Format(ExplanationKey.EquationTakingTimesXLeaves, Of(coefficient), Of(from), Of(left), $"{Of(coefficient)}X = {Of(from)} {Minus} {Of(left)} = {Of(product)}"))
            .Answer(texts.Format(ExplanationKey.EquationDivideBy, Of(coefficient), $"X = {Of(product)} ÷ {Of(coefficient)} = {Of(Divided(product, coefficient))}"));
    }
}
