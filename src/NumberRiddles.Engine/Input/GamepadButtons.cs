namespace NumberRiddles.Engine.Input;

/// <summary>The set of buttons held on a gamepad, as a host reads it.</summary>
[Flags]
public enum GamepadButtons
{
    /// <summary>Nothing held.</summary>
    None = 0,

    /// <summary>D-pad up.</summary>
    Up = 1 << GamepadButton.Up,

    /// <summary>D-pad down.</summary>
    Down = 1 << GamepadButton.Down,

    /// <summary>D-pad left.</summary>
    Left = 1 << GamepadButton.Left,

    /// <summary>D-pad right.</summary>
    Right = 1 << GamepadButton.Right,

    /// <summary>The A button.</summary>
    A = 1 << GamepadButton.A,

    /// <summary>The B button.</summary>
    B = 1 << GamepadButton.B,

    /// <summary>The X button.</summary>
    X = 1 << GamepadButton.X,

    /// <summary>The Y button.</summary>
    Y = 1 << GamepadButton.Y,

    /// <summary>The start button.</summary>
    Start = 1 << GamepadButton.Start,
}
