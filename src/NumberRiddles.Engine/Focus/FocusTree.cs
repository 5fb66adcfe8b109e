using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;

namespace NumberRiddles.Engine.Focus;

/// <summary>
/// What the focus can land on: shown objects with an enabled press, release or click handler (the same
/// components the pointer looks for, so a new button takes part by being a button), not disabled, with a
/// rectangle of some size, inside the topmost shown layer.
/// </summary>
internal static class FocusTree
{
    /// <summary>The shown layer drawn last, or null when no window is open.</summary>
    internal static ScreenObject? TopLayer()
    {
        ScreenObject? top = null;
        var roots = ScreenManager.Active.RootList;
        for (var i = 0; i < roots.Count; i++)
        {
            FindTopLayer(roots[i], ref top);
        }

        var kept = ScreenManager.KeptRootList;
        for (var i = 0; i < kept.Count; i++)
        {
            FindTopLayer(kept[i], ref top);
        }

        return top;
    }

    /// <summary>Adds the focusable objects of <paramref name="layer"/> (the whole screen when null) in tree order.</summary>
    internal static void CollectFocusable(ScreenObject? layer, List<ScreenObject> into)
    {
        if (layer is not null)
        {
            Collect(layer, into);
            return;
        }

        foreach (var root in ScreenManager.SearchRoots())
        {
            Collect(root, into);
        }
    }

    /// <summary>True when <paramref name="node"/> can hold the focus while <paramref name="layer"/> is the top layer.</summary>
    internal static bool IsFocusable(ScreenObject node, ScreenObject? layer) =>
        !node.IsRemoved && !node.IsDestroying && node.ActiveInTree && IsPressable(node) && (layer is null || IsInside(node, layer));

    /// <summary>The layer that holds <paramref name="node"/>, or null for the screen itself.</summary>
    internal static ScreenObject? LayerOf(ScreenObject node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.HasComponent<FocusLayer>())
            {
                return at;
            }
        }

        return null;
    }

    private static void FindTopLayer(ScreenObject node, ref ScreenObject? top)
    {
        if (!node.Active || node.IsDestroying)
        {
            return;
        }

        if (node.HasComponent<FocusLayer>())
        {
            top = node;
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            FindTopLayer(children[i], ref top);
        }
    }

    private static void Collect(ScreenObject node, List<ScreenObject> into)
    {
        if (!node.Active || node.IsDestroying)
        {
            return;
        }

        if (IsPressable(node))
        {
            into.Add(node);
        }

        foreach (var child in node.Children)
        {
            Collect(child, into);
        }
    }

    private static bool IsPressable(ScreenObject node)
    {
        var bounds = node.ScreenBounds;
        if (bounds.Width <= 0f || bounds.Height <= 0f)
        {
            return false;
        }

        var handles = false;
        foreach (var component in node.Components)
        {
            if (component.IsRemoved)
            {
                continue;
            }

            if (component is IDisableable { IsDisabled: true })
            {
                return false;
            }

            handles |= component.Enabled && component is IPressHandler or IReleaseHandler or IClickHandler;
        }

        return handles;
    }

    private static bool IsInside(ScreenObject node, ScreenObject layer)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == layer)
            {
                return true;
            }
        }

        return false;
    }
}
