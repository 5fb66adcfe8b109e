/*
 * Turns the riddle's numbers into boxes in list order and leaves the placing to the base class,
 * which adds the collected models to the horizontal container and then updates it.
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
        foreach (var number in riddleContext.Riddle.Numbers)
        {
            // The hidden term is recognised by value at whatever position it stands, and its box
            // still takes a place in the row.
            var text = number == RiddleConstants.HiddenAnswer ? string.Empty : ToText(number);
            models.Add(Models.GetNumberModelWithSquereBorder(text, uiContainer));
        }
    }
}
