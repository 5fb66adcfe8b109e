using System.Numerics;
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Engine.Input;

/// <summary>
/// Where hosts put the player's input, as it arrives. Everything reported is delivered at the start of the
/// next frame on the main thread, one event at a time in the order reported: pointer transitions to
/// <see cref="PointerRouting"/>, key presses to every <see cref="IKeyHandler"/> and (first presses only) to <see cref="Keyboard"/>,
/// gamepad presses to every <see cref="IGamepadHandler"/>, wheel turns to every <see cref="IWheelHandler"/>, unless the video overlay takes them. Before the handlers the
/// focus (<see cref="FocusService"/>) sees keys and gamepad presses and keeps those that move or press it; any key or
/// gamepad press shows its ring, the mouse hides it.
/// Nothing is merged, so a press and release within one frame is a whole click and two keys typed within
/// one frame arrive as typed.
/// </summary>
public static class RawInput
{
    private static readonly List<InputEvent> reported = [];
    private static readonly List<InputEvent> delivering = [];
    private static readonly Predicate<InputEvent> isVisible = input => input.Kind is not (InputEventKind.PointerMoved or InputEventKind.PointerLeft);

    /// <summary>The pointer (mouse button, finger) went down at a position in pixels from the lower-left corner.</summary>
    public static void PointerDown(Vector2 position) => reported.Add(new InputEvent(InputEventKind.PointerDown, position, default));

    /// <summary>The pointer went up at a position in pixels from the lower-left corner.</summary>
    public static void PointerUp(Vector2 position) => reported.Add(new InputEvent(InputEventKind.PointerUp, position, default));

    /// <summary>A key went down (not a repeat).</summary>
    public static void KeyDown(Key key) => KeyDown(new KeyPress(key));

    /// <summary>A key went down or repeats while held.</summary>
    public static void KeyDown(KeyPress press) => reported.Add(new InputEvent(InputEventKind.KeyDown, default, press));

    /// <summary>
    /// The mouse moved (no button change) to a position in pixels from the lower-left corner; it hides the focus ring
    /// and moves the hover (<see cref="PointerRouting.HoveredObject"/>). Report the last of a burst of moves.
    /// </summary>
    public static void PointerMoved(Vector2 position) => reported.Add(new InputEvent(InputEventKind.PointerMoved, position, default));

    /// <summary>The mouse left the screen (the window, or into its letterbox bars): nothing is hovered any more.</summary>
    public static void PointerLeft() => reported.Add(new InputEvent(InputEventKind.PointerLeft, default, default));

    /// <summary>The mouse wheel turned by <paramref name="steps"/> notches, positive away from the player (up).</summary>
    public static void Wheel(int steps) => reported.Add(new InputEvent(InputEventKind.Wheel, default, default, Steps: steps));

    /// <summary>A gamepad button went down, or a held direction repeats; <see cref="GamepadMapper"/> reports these.</summary>
    public static void GamepadButtonDown(GamepadPress press) => reported.Add(new InputEvent(InputEventKind.GamepadDown, default, default, press));

    /// <summary>Delivers everything reported since the last frame, in order; input asks for the frame to be drawn.</summary>
    internal static void Deliver()
    {
        Keyboard.StartFrame();
        if (reported.Count == 0)
        {
            return;
        }

        // A mouse move alone draws nothing new, unless it hides the ring or moves the hover (which ask for their own frame).
        if (reported.Exists(isVisible))
        {
            Redraw.Request();
        }

        delivering.AddRange(reported);
        reported.Clear();
        foreach (var input in delivering)
        {
            switch (input.Kind)
            {
                case InputEventKind.PointerDown:
                    FocusService.HideRing();
                    PointerRouting.Press(input.Position);
                    break;
                case InputEventKind.PointerUp:
                    PointerRouting.Release(input.Position);
                    break;
                case InputEventKind.PointerMoved:
                    FocusService.HideRing();
                    PointerRouting.Move(input.Position);
                    break;
                case InputEventKind.PointerLeft:
                    PointerRouting.Leave();
                    break;
                case InputEventKind.Wheel:
                    if (!AdOverlay.IsOpen)
                    {
                        Lifecycle.DeliverWheel(input.Steps);
                    }

                    break;

                // The video overlay, while open, takes the keys and gamepad presses before the game sees them.
                case InputEventKind.KeyDown when AdOverlay.TakeKey(input.Key.Key):
                case InputEventKind.GamepadDown when AdOverlay.TakeGamepad(input.Pad.Button):
                    break;
                case InputEventKind.GamepadDown:
                    if (!FocusService.TakeGamepad(input.Pad))
                    {
                        Lifecycle.DeliverGamepad(input.Pad);
                    }

                    break;
                default:
                    if (!input.Key.IsRepeat)
                    {
                        Keyboard.WentDownNow(input.Key.Key);
                    }

                    if (!FocusService.TakeKey(input.Key))
                    {
                        Lifecycle.DeliverKey(input.Key);
                    }

                    break;
            }
        }

        delivering.Clear();
    }

    internal static void Reset()
    {
        reported.Clear();
        delivering.Clear();
    }
}
