namespace NumberRiddles.Engine.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
internal enum InputEventKind
{
    PointerDown,
    PointerUp,
    KeyDown,
    PointerMoved,
    GamepadDown,
    PointerLeft,
    Wheel,
}
