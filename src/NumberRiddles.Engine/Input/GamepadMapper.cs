using System.Numerics;

namespace NumberRiddles.Engine.Input;

/// <summary>
/// Turns successive readings of a gamepad into presses for <see cref="RawInput"/>: a button counts when it
/// goes down; the left stick counts as the D-pad once it is pushed past half way (and lets go below a
/// third, so it does not flicker at the edge); a held direction repeats after a short delay, as a held key
/// does. A pad that is unplugged lets go of everything without a press. Hosts feed it once a frame.
/// </summary>
public sealed class GamepadMapper
{
    /// <summary>How long a direction is held before it starts repeating.</summary>
    public const float RepeatDelaySeconds = 0.4f;

    /// <summary>The time between two repeats of a held direction.</summary>
    public const float RepeatIntervalSeconds = 0.12f;

    /// <summary>How far the stick is pushed along an axis before it counts as a direction.</summary>
    public const float StickPressed = 0.5f;

    /// <summary>How far back the stick must come before a direction it holds lets go.</summary>
    public const float StickReleased = 0.35f;

    private static readonly GamepadButton[] order =
    [
        GamepadButton.Up, GamepadButton.Down, GamepadButton.Left, GamepadButton.Right,
        GamepadButton.A, GamepadButton.B, GamepadButton.X, GamepadButton.Y, GamepadButton.Start,
    ];

    private GamepadButtons held;
    private GamepadButtons stick;
    private GamepadButton? repeating;
    private float repeatIn;

    /// <summary>Takes this frame's reading, <paramref name="elapsedSeconds"/> after the previous one.</summary>
    public void Update(in GamepadState state, float elapsedSeconds)
    {
        stick = state.IsConnected ? StickDirection(state.LeftStick, stick) : GamepadButtons.None;
        var now = state.IsConnected ? state.Buttons | stick : GamepadButtons.None;
        var pressedDirection = false;
        foreach (var button in order)
        {
            if (Has(now, button) && !Has(held, button))
            {
                RawInput.GamepadButtonDown(new GamepadPress(button));
                if (button <= GamepadButton.Right)
                {
                    repeating = button;
                    repeatIn = RepeatDelaySeconds;
                    pressedDirection = true;
                }
            }
        }

        held = now;
        if (repeating is not { } direction || !Has(held, direction))
        {
            repeating = null;
            return;
        }

        if (pressedDirection)
        {
            return;
        }

        // One repeat at most per reading, so a stalled frame does not fire a burst.
        repeatIn -= elapsedSeconds;
        if (repeatIn <= 0f)
        {
            RawInput.GamepadButtonDown(new GamepadPress(direction, IsRepeat: true));
            repeatIn = RepeatIntervalSeconds;
        }
    }

    private static bool Has(GamepadButtons set, GamepadButton button) => (set & (GamepadButtons)(1 << (int)button)) != 0;

    // The stick's stronger axis decides; a direction already held stays until the stick comes back.
    private static GamepadButtons StickDirection(Vector2 stick, GamepadButtons before)
    {
        var along = before switch
        {
            GamepadButtons.Up => stick.Y,
            GamepadButtons.Down => -stick.Y,
            GamepadButtons.Left => -stick.X,
            GamepadButtons.Right => stick.X,
            _ => 0f,
        };
        if (before != GamepadButtons.None && along > StickReleased)
        {
            return before;
        }

        if (MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) < StickPressed)
        {
            return GamepadButtons.None;
        }

        return MathF.Abs(stick.X) > MathF.Abs(stick.Y)
            ? (stick.X > 0 ? GamepadButtons.Right : GamepadButtons.Left)
            : (stick.Y > 0 ? GamepadButtons.Up : GamepadButtons.Down);
    }
}
