using NumberRiddles.Engine.Services;

namespace NumberRiddles.Game.UiGenerator;

/// <summary>Measures of a container, as fractions of the canvas; the tree edits and the layout are in the other part.</summary>
public static partial class UiContainerExtension
{
    /// <summary>
    /// A row: the children's widths plus one gap per child (the gap, a fraction of the canvas height,
    /// is turned into a fraction of the width by the screen's ratio). A stack: its widest child.
    /// </summary>
    public static float GetWidth(this UiContainer container)
    {
        var children = container.Childs;
        switch (container.childrenPosition)
        {
            case GroupPosition.Horizontal:
                var width = 0f;
                for (var i = 0; i < children.Count; i++)
                {
                    width += children[i].Width;
                }

                return width + (container.ident * ((float)ScreenSize.Height / ScreenSize.Width) * children.Count);
            case GroupPosition.Vertical:
                var widest = 0f;
                for (var i = 0; i < children.Count; i++)
                {
                    widest = Math.Max(widest, children[i].Width);
                }

                return widest;
            default:
                return 0f;
        }
    }

    /// <summary>A stack: the children's heights plus one gap per child. A row: its tallest child.</summary>
    public static float GetHeight(this UiContainer container)
    {
        var children = container.Childs;
        switch (container.childrenPosition)
        {
            case GroupPosition.Vertical:
                var height = 0f;
                for (var i = 0; i < children.Count; i++)
                {
                    height += children[i].height;
                }

                return height + (container.ident * children.Count);
            case GroupPosition.Horizontal:
                var tallest = 0f;
                for (var i = 0; i < children.Count; i++)
                {
                    tallest = Math.Max(tallest, children[i].height);
                }

                return tallest;
            default:
                return 0f;
        }
    }
}
