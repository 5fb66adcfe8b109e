namespace NumberRiddles.Game.UiGenerator.ContainerMode;

/// <summary>A row centred on the container, first child on the left, every child centred in an equal slot.</summary>
public class Horizontal : IContainerMode
{
    public void SetChildrenPosition(UiContainer container)
    {
        var children = container.Childs;
        var width = container.GetWidth() * UiModelExtension.Canvas.Size.X;
        var step = width / children.Count;
        var shift = (step / 2f) - (width / 2f);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].position = Position.Container;
            children[i].orderShiftWidth = shift;
            shift += step;
        }
    }
}
