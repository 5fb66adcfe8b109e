namespace NumberRiddles.Game.UiGenerator.ContainerMode;

/// <summary>
/// A grid centred on the container, row by row from the top left; every cell takes the first child's
/// size and one gap separates columns and rows alike. A child beyond the grid's cells has no place: it stays at
/// the centre, and the layout says so (an exception in debug builds and tests, a line on standard error otherwise).
/// </summary>
public class Matrix : IContainerMode
{
    public void SetChildrenPosition(UiContainer container)
    {
        var children = container.Childs;
        if (children.Count == 0)
        {
            return;
        }

        var cells = container.xCount * container.yCount;
        if (children.Count > cells)
        {
            ReportUnplaced(container, children.Count, cells);
        }

        var canvasSize = UiModelExtension.Canvas.Size;
        var cellWidth = canvasSize.X * children[0].Width;
        var cellHeight = canvasSize.Y * children[0].height;
        var gap = canvasSize.Y * container.ident;
        var halfWidth = (((container.xCount - 1) * cellWidth) + ((container.xCount - 1) * gap)) / 2f;
        var halfHeight = (((container.yCount - 1) * cellHeight) + ((container.yCount - 1) * gap)) / 2f;
        var rowShift = halfHeight;
        for (var row = 0; row < container.yCount; row++)
        {
            var columnShift = -halfWidth;
            for (var column = 0; column < container.xCount; column++)
            {
                var index = (row * container.xCount) + column;
                if (index < children.Count)
                {
                    var child = children[index];
                    child.position = Position.Container;
                    child.orderShiftHeight = rowShift;
                    child.orderShiftWidth = columnShift;
                }

                columnShift += cellWidth + gap;
            }

            rowShift -= cellHeight + gap;
        }
    }

    private static void ReportUnplaced(UiContainer container, int children, int cells)
    {
        var message = $"The grid \"{container.Owner.Name}\" of {container.xCount} × {container.yCount} cells cannot place its {children} children; "
            + $"the last {children - cells} stay at its centre.";
#if DEBUG
        throw new InvalidOperationException(message);
#else
        Console.Error.WriteLine(message);
#endif
    }
}
