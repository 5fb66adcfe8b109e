using NumberRiddles.Engine.Input;

namespace NumberRiddles.Engine.Focus;

public static partial class FocusService
{
    /// <summary>Presses the focused object exactly as a click would: the same handlers, sound and pressed look.</summary>
    /// <returns>False when nothing has the focus.</returns>
    public static bool PressFocused()
    {
        if (Focused is not { } target)
        {
            return false;
        }

        PointerRouting.PressAsClick(target);
        return true;
    }

    /// <summary>Arrows and Tab move the focus, Enter and Space press it; every key shows the ring.</summary>
    /// <returns>True when the focus used the key, which then reaches no key handler.</returns>
    internal static bool TakeKey(KeyPress press)
    {
        ShowRing();
        if (press.Key == Key.Tab)
        {
            _ = press.Shift ? Previous() : Next();
            return true;
        }

        if (press.Key is Key.Enter or Key.Space)
        {
            return Press(press.IsRepeat);
        }

        var direction = press.Key switch
        {
            Key.Up => FocusDirection.Up,
            Key.Down => FocusDirection.Down,
            Key.Left => FocusDirection.Left,
            Key.Right => FocusDirection.Right,
            _ => (FocusDirection?)null,
        };
        return direction is { } way && MoveAnyway(way);
    }

    /// <summary>The D-pad and the stick move the focus, A presses it; every button shows the ring.</summary>
    /// <returns>True when the focus used the press, which then reaches no gamepad handler.</returns>
    internal static bool TakeGamepad(GamepadPress press)
    {
        ShowRing();
        if (press.Button == GamepadButton.A)
        {
            return Press(press.IsRepeat);
        }

        var direction = press.Button switch
        {
            GamepadButton.Up => FocusDirection.Up,
            GamepadButton.Down => FocusDirection.Down,
            GamepadButton.Left => FocusDirection.Left,
            GamepadButton.Right => FocusDirection.Right,
            _ => (FocusDirection?)null,
        };
        return direction is { } way && MoveAnyway(way);
    }

    // A held press key counts once; its repeats are kept from the handlers all the same.
    private static bool Press(bool isRepeat) => isRepeat ? Focused is not null : PressFocused();

    // A move toward nothing still uses the key.
    private static bool MoveAnyway(FocusDirection direction)
    {
        Move(direction);
        return true;
    }
}
