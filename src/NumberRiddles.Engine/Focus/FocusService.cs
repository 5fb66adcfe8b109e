using System.Globalization;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Focus;

/// <summary>
/// The keyboard and gamepad focus: one pressable object of the visible screen at a time, moved by
/// direction (arrows, D-pad) or in reading order (Tab), kept inside the topmost open window and returned
/// where it was when the window closes. Any object with a press, release or click handler takes part;
/// hidden, destroyed and disabled ones are skipped. The focus is worked out when asked for, so screens
/// need no code for it beyond a <see cref="FocusStart"/> where the first focus is not the first object.
/// </summary>
public static partial class FocusService
{
    private static readonly List<ScreenObject> focusable = [];
    private static readonly List<(ScreenObject? Layer, ScreenObject Focus)> remembered = [];
    private static Screen? screen;
    private static ScreenObject? focused;
    private static ScreenObject? focusedLayer;
    private static ScreenRect lastBounds;

    /// <summary>The focused object of the visible screen, or null when nothing there can be pressed.</summary>
    public static ScreenObject? Focused
    {
        get
        {
            Resolve();
            return focused;
        }
    }

    /// <summary>True while the focus ring is drawn: after a key or gamepad button, until the mouse moves or clicks.</summary>
    public static bool RingShown { get; private set; }

    /// <summary>Shows the focus ring; keys and gamepad buttons call this.</summary>
    public static void ShowRing()
    {
        if (!RingShown)
        {
            RingShown = true;
            Redraw.Request();
        }
    }

    /// <summary>Hides the focus ring; mouse movement calls this. The focus itself stays.</summary>
    public static void HideRing()
    {
        if (RingShown)
        {
            RingShown = false;
            Redraw.Request();
        }
    }

    /// <summary>
    /// Moves the focus to the neighbour in <paramref name="direction"/>. Left and right step along the
    /// current line of the reading order first, then to whatever lies that way (a page arrow past the
    /// line's end).
    /// </summary>
    /// <returns>True when the focus moved; false when nothing lies that way.</returns>
    public static bool Move(FocusDirection direction)
    {
        Resolve();
        if (focused is null)
        {
            return false;
        }

        Gather();
        ScreenObject? target = null;
        if (direction is FocusDirection.Left or FocusDirection.Right)
        {
            var line = ReadingOrder.Lines(focusable).Find(candidates => candidates.Contains(focused))!;
            var index = line.IndexOf(focused) + (direction == FocusDirection.Right ? 1 : -1);
            target = index >= 0 && index < line.Count ? line[index] : null;
        }

        target ??= SpatialNavigation.Neighbour(focused.ScreenBounds, direction, ReadingOrder.Flatten(focusable), focused);
        return Set(target);
    }

    /// <summary>Moves the focus to the next object in reading order, from the last back to the first (Tab).</summary>
    public static bool Next() => Step(1);

    /// <summary>Moves the focus to the previous object in reading order, from the first round to the last (Shift+Tab).</summary>
    public static bool Previous() => Step(-1);

    /// <summary>Gives the focus to <paramref name="target"/> if it can hold it now (shown, pressable, in the top layer).</summary>
    /// <returns>True when <paramref name="target"/> has the focus afterwards.</returns>
    public static bool MoveTo(ScreenObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        Resolve();
        if (!FocusTree.IsFocusable(target, focusedLayer))
        {
            return false;
        }

        Set(target);
        return true;
    }

    internal static void Reset()
    {
        focusable.Clear();
        remembered.Clear();
        screen = null;
        focused = null;
        focusedLayer = null;
        lastBounds = default;
        RingShown = false;
    }

    private static bool Step(int by)
    {
        Resolve();
        if (focused is null)
        {
            return false;
        }

        Gather();
        var order = ReadingOrder.Flatten(focusable);
        var index = order.IndexOf(focused);
        return Set(order[(index + by + order.Count) % order.Count]);
    }

    // Brings the focus up to date with the screen: a new screen starts afresh; a window opened above the
    // focus takes it (the focus below is remembered); a closed window gives it back; a focused object
    // that went away hands it to the nearest object where it was.
    private static void Resolve()
    {
        if (screen != ScreenManager.Active)
        {
            screen = ScreenManager.Active;
            remembered.Clear();
            focused = null;
        }

        var top = FocusTree.TopLayer();
        var before = focused;
        if (focused is not null && focusedLayer != top)
        {
            if (focusedLayer is null || (!focusedLayer.IsRemoved && !focusedLayer.IsDestroying))
            {
                Remember(focusedLayer, focused);
            }

            focused = Recall(top);
        }
        else if (focused is not null && !FocusTree.IsFocusable(focused, top))
        {
            Gather(top);
            focused = SpatialNavigation.Nearest(lastBounds.Centre, focusable);
        }

        focusedLayer = top;
        focused ??= Start(top);
        if (focused is not null)
        {
            lastBounds = focused.ScreenBounds;
        }

        if (focused != before)
        {
            Moved();
        }
    }

    private static bool Set(ScreenObject? target)
    {
        if (target is null || target == focused)
        {
            return false;
        }

        focused = target;
        lastBounds = target.ScreenBounds;
        Moved();
        return true;
    }

    // The ring is drawn somewhere else; a test of the real window may wait for where.
    private static void Moved()
    {
        Redraw.Request();
        if (GameTrace.Enabled && focused is not null)
        {
            var bounds = FocusRing.RestBounds(focused);
            GameTrace.Line("focus", string.Create(CultureInfo.InvariantCulture, $"{focused.Name} {MathF.Round(bounds.Centre.X)} {MathF.Round(bounds.Centre.Y)} {MathF.Round(bounds.Width)} {MathF.Round(bounds.Height)}"));
        }
    }

    private static void Gather() => Gather(focusedLayer);

    private static void Gather(ScreenObject? layer)
    {
        focusable.Clear();
        FocusTree.CollectFocusable(layer, focusable);
    }

    private static ScreenObject? Start(ScreenObject? layer)
    {
        Gather(layer);
        if (focusable.Count == 0)
        {
            return null;
        }

        return focusable.Find(node => node.HasComponent<FocusStart>()) ?? ReadingOrder.Flatten(focusable)[0];
    }

    private static void Remember(ScreenObject? layer, ScreenObject node)
    {
        remembered.RemoveAll(entry => entry.Layer == layer);
        remembered.Add((layer, node));
    }

    private static ScreenObject? Recall(ScreenObject? layer)
    {
        var index = remembered.FindIndex(entry => entry.Layer == layer);
        if (index < 0)
        {
            return null;
        }

        var node = remembered[index].Focus;
        remembered.RemoveAt(index);
        return FocusTree.IsFocusable(node, layer) ? node : null;
    }
}
