using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Game.Modes;

/// <summary>A button of the modes' screens that does <paramref name="action"/> when released.</summary>
public sealed class ActionButton(Action action) : Component, IReleaseHandler
{
    public void OnPointerRelease(PointerEvent pointer) => action();
}
