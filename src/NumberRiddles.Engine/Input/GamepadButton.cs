namespace NumberRiddles.Engine.Input;

/// <summary>The gamepad buttons the game listens to; the left stick counts as the D-pad.</summary>
public enum GamepadButton
{
    /// <summary>D-pad or left stick up.</summary>
    Up,

    /// <summary>D-pad or left stick down.</summary>
    Down,

    /// <summary>D-pad or left stick left.</summary>
    Left,

    /// <summary>D-pad or left stick right.</summary>
    Right,

    /// <summary>The lower face button: presses the focused control.</summary>
    A,

    /// <summary>The right face button: the back key.</summary>
    B,

    /// <summary>The left face button.</summary>
    X,

    /// <summary>The upper face button.</summary>
    Y,

    /// <summary>The start (menu) button.</summary>
    Start,
}
