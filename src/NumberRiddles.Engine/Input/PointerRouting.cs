using System.Numerics;
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Input;

/// <summary>
/// How pointer events find their handlers. The objects under the pointer are the shown objects whose
/// rectangle holds the point and that carry an enabled graphic that is a pointer target or an enabled
/// pointer handler, topmost (last drawn) first. A press goes to the nearest object, from the topmost one
/// up through its ancestors, that carries an enabled press, release or click handler; its press handlers
/// run. The release goes to that same object's release handlers; then, if the nearest handling object
/// under the release position is that object again, its click handlers run. While an advertising
/// video is on show, its overlay takes every pointer event instead.
/// <para>The hover is the object a press at the mouse's position would reach, unless it is disabled
/// (<see cref="IDisableable"/>); it follows every move, and the tree changing under a still mouse. The hovered
/// control is drawn a little lighter (unless it is pressed) and the window shows the hand cursor over it.</para>
/// </summary>
public static class PointerRouting
{
    private static readonly List<ScreenObject> hits = [];
    private static ScreenObject? pressed;
    private static ScreenObject? hovered;
    private static Vector2? pointerAt;

    /// <summary>The object holding the current press, or null while the pointer is up.</summary>
    public static ScreenObject? PressedObject => pressed;

    /// <summary>The control under the mouse that a press would reach, or null (mouse elsewhere, control disabled).</summary>
    public static ScreenObject? HoveredObject => hovered;

    /// <summary>The cursor the window shows now: the hand over a control a click would press, else the arrow.</summary>
    public static PointerCursor Cursor => hovered is null ? PointerCursor.Arrow : PointerCursor.Hand;

    /// <summary>The objects under <paramref name="position"/>, topmost first, as pointer events list them.</summary>
    public static IReadOnlyList<ScreenObject> ObjectsAt(Vector2 position)
    {
        hits.Clear();
        foreach (var root in ScreenManager.Active.RootList)
        {
            CollectHits(root, ScreenObject.ScreenCentreMatrix, position);
        }

        foreach (var root in ScreenManager.KeptRootList)
        {
            CollectHits(root, ScreenObject.ScreenCentreMatrix, position);
        }

        hits.Reverse();
        return hits.ToArray();
    }

    /// <summary>The object that would handle a press at <paramref name="position"/>, or null.</summary>
    public static ScreenObject? HandlerAt(Vector2 position) => NearestHandler(ObjectsAt(position));

    /// <summary>
    /// Presses <paramref name="target"/> as a click at its centre would: its press handlers, then its release
    /// handlers, then its click handlers run at once, in that order. The keyboard (or a gamepad) uses it to
    /// play an on-screen control, so the control reacts exactly as to the pointer and no press waits for a
    /// later frame. Nothing runs, and the result is false, when a click there would not reach the object: it
    /// is hidden or removed, something that handles the pointer lies over its centre, or a video is on show.
    /// The pointer's own press, if one is held, is left alone.
    /// </summary>
    public static bool PressAsClick(ScreenObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (AdOverlay.IsOpen || target.IsRemoved || !target.ActiveInTree)
        {
            return false;
        }

        var centre = target.ScreenBounds.Centre;
        var under = ObjectsAt(centre);
        if (NearestHandler(under) != target)
        {
            return false;
        }

        var pointer = new PointerEvent(centre, under);
        foreach (var handler in Handlers<IPressHandler>(target))
        {
            handler.OnPointerPress(pointer);
        }

        foreach (var handler in Handlers<IReleaseHandler>(target))
        {
            handler.OnPointerRelease(pointer);
        }

        foreach (var handler in Handlers<IClickHandler>(target))
        {
            handler.OnPointerClick(pointer);
        }

        return true;
    }

    internal static void Press(Vector2 position)
    {
        if (AdOverlay.TakePointer(down: true, position))
        {
            pressed = null;
            return;
        }

        var under = ObjectsAt(position);
        pressed = NearestHandler(under);
        if (pressed is null)
        {
            return;
        }

        var pointer = new PointerEvent(position, under);
        foreach (var handler in Handlers<IPressHandler>(pressed))
        {
            handler.OnPointerPress(pointer);
        }
    }

    internal static void Release(Vector2 position)
    {
        if (AdOverlay.TakePointer(down: false, position))
        {
            pressed = null;
            return;
        }

        var target = pressed;
        pressed = null;
        if (target is null || target.IsRemoved)
        {
            return;
        }

        var under = ObjectsAt(position);
        var pointer = new PointerEvent(position, under);
        foreach (var handler in Handlers<IReleaseHandler>(target))
        {
            handler.OnPointerRelease(pointer);
        }

        if (NearestHandler(under) == target)
        {
            foreach (var handler in Handlers<IClickHandler>(target))
            {
                handler.OnPointerClick(pointer);
            }
        }
    }

    internal static void Move(Vector2 position)
    {
        pointerAt = position;
        RefreshHover();
    }

    internal static void Leave()
    {
        pointerAt = null;
        RefreshHover();
    }

    /// <summary>Works the hover out again where the mouse is, for a tree that changed under it.</summary>
    internal static void RefreshHover()
    {
        var now = pointerAt is { } at && !AdOverlay.IsOpen ? HandlerAt(at) : null;
        if (now is not null && IsDisabled(now))
        {
            now = null;
        }

        if (now == hovered)
        {
            return;
        }

        var cursor = Cursor;
        hovered = now;
        Redraw.Request();
        if (GameTrace.Enabled)
        {
            GameTrace.Line("hover", hovered?.Name ?? "none");
            if (Cursor != cursor)
            {
                GameTrace.Line("cursor", Cursor == PointerCursor.Hand ? "hand" : "arrow");
            }
        }
    }

    /// <summary>The face drawn lighter while its control is hovered and not pressed: its first shown sprite, or null.</summary>
    internal static ScreenObject? HoverFace()
    {
        if (hovered is null || hovered == pressed || hovered.IsRemoved || !hovered.ActiveInTree)
        {
            return null;
        }

        return FirstFace(hovered);
    }

    /// <summary>The image of <paramref name="node"/> that shows its face, if it has one.</summary>
    internal static Image? FaceImage(ScreenObject node)
    {
        foreach (var component in node.Components)
        {
            if (component is Image { Enabled: true, Sprite: { IsPlaceholder: false }, Color.A: >= 0.5f } image)
            {
                return image;
            }
        }

        return null;
    }

    internal static void Reset()
    {
        hits.Clear();
        pressed = null;
        hovered = null;
        pointerAt = null;
    }

    private static ScreenObject? FirstFace(ScreenObject node)
    {
        if (!node.Active)
        {
            return null;
        }

        if (FaceImage(node) is not null)
        {
            return node;
        }

        foreach (var child in node.Children)
        {
            if (FirstFace(child) is { } face)
            {
                return face;
            }
        }

        return null;
    }

    private static bool IsDisabled(ScreenObject node)
    {
        foreach (var component in node.Components)
        {
            if (component is IDisableable { IsDisabled: true })
            {
                return true;
            }
        }

        return false;
    }

    private static void CollectHits(ScreenObject node, in Matrix3x2 parentWorld, Vector2 position)
    {
        if (!node.Active)
        {
            return;
        }

        var world = node.LocalMatrix * parentWorld;
        if (CanBeHit(node) && node.Contains(world, position))
        {
            hits.Add(node);
        }

        foreach (var child in node.Children)
        {
            CollectHits(child, world, position);
        }
    }

    private static bool CanBeHit(ScreenObject node)
    {
        foreach (var component in node.Components)
        {
            if (!component.Enabled || component.IsRemoved)
            {
                continue;
            }

            if (component is Graphic { PointerTarget: true } || IsHandler(component))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True when the object carries an enabled press, release or click handler.</summary>
    internal static bool HandlesPointer(ScreenObject node)
    {
        foreach (var component in node.Components)
        {
            if (component.Enabled && !component.IsRemoved && IsHandler(component))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsHandler(Component component) => component is IPressHandler or IReleaseHandler or IClickHandler;

    private static ScreenObject? NearestHandler(IReadOnlyList<ScreenObject> under)
    {
        if (under.Count == 0)
        {
            return null;
        }

        for (var node = under[0]; node is not null; node = node.Parent)
        {
            if (HandlesPointer(node))
            {
                return node;
            }
        }

        return null;
    }

    private static List<T> Handlers<T>(ScreenObject target)
        where T : class
    {
        var found = new List<T>();
        foreach (var component in target.Components)
        {
            if (component is T handler && component.Enabled && !component.IsRemoved)
            {
                found.Add(handler);
            }
        }

        return found;
    }
}
