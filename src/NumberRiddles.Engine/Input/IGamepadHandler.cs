namespace NumberRiddles.Engine.Input;

/// <summary>
/// Implement on a component to hear gamepad presses, in the order they happened among the other input.
/// Directions and A move and press the focus first (see <see cref="Focus.FocusService"/>) and reach no
/// handler; every activated, enabled and shown handler hears the other buttons.
/// </summary>
public interface IGamepadHandler
{
    /// <summary>A gamepad button went down.</summary>
    void OnGamepadButton(GamepadPress press);
}
