using System.Numerics;

namespace NumberRiddles.Engine.Input;

/// <summary>One reported input: a pointer going down, up or moving, a key press or a gamepad press.</summary>
internal readonly record struct InputEvent(InputEventKind Kind, Vector2 Position, KeyPress Key, GamepadPress Pad = default);
