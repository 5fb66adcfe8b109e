using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Engine.Focus;

/// <summary>
/// Put on the root of a window (a dialog, the ads window): while it is shown and drawn above every other
/// layer, the focus stays among the pressable objects below it. When it closes, the focus returns to what
/// had it in the layer beneath.
/// </summary>
public sealed class FocusLayer : Component
{
}
