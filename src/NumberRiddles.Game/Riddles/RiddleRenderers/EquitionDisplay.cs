using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Riddles.RiddleRenderers;

/// <summary>The whole equation as one label centred in the task area, typeset (× and a true minus, even spacing).</summary>
public class EquitionDisplay : RiddleRenderer
{
    private const float TextHeight = 0.08f;
    private const int FontSize = 50;

    protected override void SetupContainer(UiContainer uiContainer, RiddleContext riddleContext) =>
        uiContainer.childrenPosition = GroupPosition.Horizontal;

    protected override void PopulateModels(List<UiModel> models, UiContainer uiContainer, RiddleContext riddleContext) =>
        models.Add(Models.GetNumberModel(EquationTypesetting.Typeset(riddleContext.Riddle.Text), uiContainer, TextHeight, "Number", FontSize));
}
