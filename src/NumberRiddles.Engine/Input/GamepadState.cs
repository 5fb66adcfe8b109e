using System.Numerics;

namespace NumberRiddles.Engine.Input;

/// <summary>One reading of a gamepad: whether one is connected, the buttons held and the left stick.</summary>
/// <param name="IsConnected">False when no pad is plugged in; nothing counts as held then.</param>
/// <param name="Buttons">The buttons held, the D-pad among them.</param>
/// <param name="LeftStick">The left stick, each axis from -1 to 1, y upward.</param>
public readonly record struct GamepadState(bool IsConnected, GamepadButtons Buttons, Vector2 LeftStick = default);
