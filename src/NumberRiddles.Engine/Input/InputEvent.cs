using System.Numerics;

namespace NumberRiddles.Engine.Input;

/// <summary>One reported input: a pointer going down, up, moving or leaving, a turn of the wheel, a key press or a gamepad press.</summary>
internal readonly record struct InputEvent(InputEventKind Kind, Vector2 Position, KeyPress Key, GamepadPress Pad = default, int Steps = 0);
