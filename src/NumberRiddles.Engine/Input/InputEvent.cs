using System.Numerics;

namespace NumberRiddles.Engine.Input;

/// <summary>One reported input: a pointer going down or up at a position, or a key press.</summary>
internal readonly record struct InputEvent(InputEventKind Kind, Vector2 Position, KeyPress Key);
