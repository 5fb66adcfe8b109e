using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Riddles.RiddleRenderers;

/// <summary>The riddle's picture in the middle of the task area.</summary>
public class SingleRiddleDisplay : RiddleRenderer
{
    protected override void SetupContainer(UiContainer uiContainer, RiddleContext riddleContext)
    {
        // The picture needs no container setting before it is built.
    }

    /// <exception cref="InvalidOperationException">When the riddle names no picture.</exception>
    protected override void PopulateModels(List<UiModel> models, UiContainer uiContainer, RiddleContext riddleContext)
    {
        uiContainer.childrenPosition = GroupPosition.Horizontal;
        var path = riddleContext.Riddle.ImagePath
            ?? throw new InvalidOperationException($"The picture riddle of level index {riddleContext.Riddle.Index} has no {nameof(Riddle.ImagePath)}.");
        models.Add(Models.GetImageModel(uiContainer, path));
    }
}
