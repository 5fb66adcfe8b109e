/*
 * Joins the equation rules to their display, explainers, codes, readings and speech, all of which
 * work from the riddle's text. The explainers stand in the same order as the generators in
 * EquitionRegistration, because the rule index picks from both.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Narration;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Riddles.Codes;
using NumberRiddles.Game.Riddles.Equition;
using NumberRiddles.Game.Riddles.Readings;
using NumberRiddles.Game.Riddles.RiddleRenderers;

namespace NumberRiddles.Game.Riddles.Families;

/// <summary>Equations written as text, solved for X.</summary>
public sealed class EquationFamily() : GeneratedFamily(RiddleType.Equition, new EquitionDisplay(),
        [
            new PlusEquitionExplanation(),
            new MultipleXEquitionExplanation(),
            new BorderedEquitionExplanation(),
        ])
{
    public override IReadOnlyList<RuleCode> Codes => EquationCodes.Rules;

    public override BoundReadings? ReadingsOf(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        // Only a null text has no readings; an empty one is still bound.
        return riddleContext.Riddle.Text is { } text ? BoundReadings.Of(EquationReadings.All, text) : null;
    }

    /// <summary>
    /// The base check runs first: it rejects a null context before the text is read, and its
    /// rule-index problem hides any problem in the text.
    /// </summary>
    public override string? FindStoredProblem(RiddleContext riddleContext) =>
        base.FindStoredProblem(riddleContext) ?? ProgressFileValidator.FindEquationProblem(riddleContext.Riddle.Text);

    public override string Speak(RiddleContext riddleContext, Catalogue texts) => RiddleSpeech.Equation(riddleContext.Riddle.Text ?? string.Empty, texts);
}
