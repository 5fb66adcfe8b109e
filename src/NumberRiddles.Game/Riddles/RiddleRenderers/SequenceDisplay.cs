/*
 * Shows the riddle's numbers as a single horizontal row, one box per number in list order, each
 * marked with its index so that it can be traced back to its term.
 */
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Riddles.RiddleRenderers;

/// <summary>One centred row of square boxes, the hidden term an empty box.</summary>
public class SequenceDisplay : RiddleRenderer
{
    private const float Ident = 0.005f;

    protected override void SetupContainer(UiContainer uiContainer, RiddleContext riddleContext)
    {
        uiContainer.childrenPosition = GroupPosition.Horizontal;
        uiContainer.ident = Ident;
    }

    protected override void PopulateModels(List<UiModel> models, UiContainer uiContainer, RiddleContext riddleContext)
    {
        uiContainer.ident = Ident;
        var numbers = riddleContext.Riddle.Numbers;
        for (var i = 0; i < numbers.Count; i++)
        {
            // The hidden mark is itself a stored number, so it must be replaced here or ToText
            // would print it.
            var text = numbers[i] == RiddleConstants.HiddenAnswer ? string.Empty : ToText(numbers[i]);
            models.Add(Mark(Models.GetNumberModelWithSquereBorder(text, uiContainer), riddleContext, i));
        }
    }
}
