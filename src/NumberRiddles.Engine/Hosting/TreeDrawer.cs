using System.Numerics;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Hosting;

/// <summary>
/// Walks the shown tree back to front and hands every enabled graphic to the surface; the hovered control's face is
/// drawn once more, lighter, right after itself, so its caption stays on top.
/// </summary>
internal static class TreeDrawer
{
    /// <summary>
    /// How much lighter a hovered face is drawn: a quarter of its own colour added, which takes the navy face's
    /// lightness from about 31 % to 39 %.
    /// </summary>
    internal const float HoverLightening = 0.25f;

    private static ScreenObject? hoverFace;

    internal static void Draw(IDrawingSurface surface, Vector2 screenOffset)
    {
        hoverFace = PointerRouting.HoverFace();
        var rootWorld = ScreenObject.ScreenCentreMatrix;
        rootWorld.Translation += screenOffset;
        var roots = ScreenManager.Active.RootList;
        for (var i = 0; i < roots.Count; i++)
        {
            Draw(surface, roots[i], rootWorld);
        }

        var kept = ScreenManager.KeptRootList;
        for (var i = 0; i < kept.Count; i++)
        {
            Draw(surface, kept[i], rootWorld);
        }
    }

    private static void Draw(IDrawingSurface surface, ScreenObject node, in Matrix3x2 parentWorld)
    {
        if (!node.Active)
        {
            return;
        }

        var world = node.LocalMatrix * parentWorld;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
            {
                graphic.Draw(surface, new DrawTransform(node, world, node.Size));
            }
        }

        if (node == hoverFace && PointerRouting.FaceImage(node) is { Sprite: { } sprite } face)
        {
            surface.Brighten(new DrawTransform(node, world, node.Size), sprite, HoverLightening, face.PreserveAspect);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Draw(surface, children[i], world);
        }
    }
}
