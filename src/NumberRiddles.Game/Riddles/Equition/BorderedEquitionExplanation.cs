using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Equition;

/// <summary>Explains <see cref="BorderedEquition"/>: k × (bX − d) = R, undone one operation at a time.</summary>
public sealed class BorderedEquitionExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        if (EquationText.Numbers(riddleContext.Riddle.Text, EquationText.Bracket()) is not [var multiplier, var coefficient, var subtrahend, var result])
        {
            return EquationText.Unreadable(riddleContext);
        }

        var bracket = Divided(result, multiplier);
        var timesX = bracket + subtrahend;
        return new StepList()
            .Add(EquationTexts.DivideBy(multiplier, $"{Of(coefficient)}X {Minus} {Of(subtrahend)} = {Of(result)} ÷ {Of(multiplier)} = {Of(bracket)}"))
            .Add(EquationTexts.AddToBoth(subtrahend, $"{Of(coefficient)}X = {Of(bracket)} + {Of(subtrahend)} = {Of(timesX)}"))
            .Answer(EquationTexts.DivideBy(coefficient, $"X = {Of(timesX)} ÷ {Of(coefficient)} = {Of(Divided(timesX, coefficient))}"));
    }
}
