namespace NumberRiddles.Game.UiGenerator.ContainerMode;

/// <summary>A stack centred on the container, first child on top, in equal slots scaled by the size multiplier.</summary>
public class Vertical : IContainerMode
{
    public void SetChildrenPosition(UiContainer container)
    {
        var children = container.Childs;
        var height = container.GetHeight() * UiModelExtension.Canvas.Size.Y * container.SizeMultiplier;
        var step = height / children.Count;
        var shift = (height / 2f) - (step / 2f);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].position = Position.Container;
            children[i].orderShiftHeight = shift;
            shift -= step;
        }
    }
}
