/*
 * Solves k × (bX − d) = R from the riddle's text in three steps: divide by the multiplier, add the
 * subtrahend, divide by the coefficient. Each step's result feeds the next, so their order is
 * fixed. Text that does not fit the pattern gets the general explanation with the stored answer
 * instead.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Equition;

/// <summary>Explains <see cref="BorderedEquition"/>: k × (bX − d) = R, undone one operation at a time.</summary>
public sealed class BorderedEquitionExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        // The list pattern rejects null and names the four numbers in the order they stand in the
        // text.
        if (EquationText.Numbers(riddleContext.Riddle.Text, EquationText.Bracket()) is not [var multiplier, var coefficient, var subtrahend, var result])
        {
            return EquationText.Unreadable(riddleContext, texts);
        }

        // For 3 * (4X - 5) = 21 the bracket is 21 ÷ 3 = 7, then 4X = 7 + 5 = 12 and X = 12 ÷ 4 =
        // 3. Divided drops remainders, so both divisions must come out even for the steps to be
        // exact.
        var bracket = Divided(result, multiplier);
        var timesX = bracket + subtrahend;
        return new StepList()
            .Add(texts.Format(ExplanationKey.EquationDivideBy, Of(multiplier), $"{Of(coefficient)}X {Minus} {Of(subtrahend)} = {Of(result)} ÷ {Of(multiplier)} = {Of(bracket)}"))
            .Add(texts.Format(ExplanationKey.EquationAddToBoth, Of(subtrahend), $"{Of(coefficient)}X = {Of(bracket)} + {Of(subtrahend)} = {Of(timesX)}"))
            .Answer(texts.Format(ExplanationKey.EquationDivideBy, Of(coefficient), $"X = {Of(timesX)} ÷ {Of(coefficient)} = {Of(Divided(timesX, coefficient))}"));
    }
}
