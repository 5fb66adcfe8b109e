using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Engine.Focus;

/// <summary>
/// Put on the pressable object that has the focus when its screen or window first gets it. Without one
/// (or while it cannot be focused) the focus starts at the first object in reading order.
/// </summary>
public sealed class FocusStart : Component
{
}
