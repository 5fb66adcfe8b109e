/*
 * Spreads the children evenly over a full turn by writing each one's order shifts in pixels, which
 * the layout pass adds to its idents and then clears.
 */
namespace NumberRiddles.Game.UiGenerator.ContainerMode;

/// <summary>A ring clockwise from straight up, on an ellipse spanned by the container's own rectangle.</summary>
public class Round : IContainerMode
{
    private const float DegreesToRadians = 0.017453292f;

    public void SetChildrenPosition(UiContainer container)
    {
        var children = container.Childs;
        // Four children give 90 degrees, so from a start of 0 the second sits straight right. With
        // no children the float division yields infinity and the loop never runs.
        var step = 360f / children.Count;
        var angle = container.startRadius;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.position = Position.Container;
            var parentSize = container.Owner.Size;
            child.orderShiftWidth = MathF.Sin(angle * DegreesToRadians) * container.radius * parentSize.X;
            child.orderShiftHeight = MathF.Cos(angle * DegreesToRadians) * container.radius * parentSize.Y;
            angle += step;
        }
    }
}
