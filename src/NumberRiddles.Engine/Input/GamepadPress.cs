namespace NumberRiddles.Engine.Input;

/// <summary>One gamepad button going down, as <see cref="IGamepadHandler"/> receives it.</summary>
/// <param name="Button">The button.</param>
/// <param name="IsRepeat">True for the repeats of a held direction.</param>
public readonly record struct GamepadPress(GamepadButton Button, bool IsRepeat = false);
