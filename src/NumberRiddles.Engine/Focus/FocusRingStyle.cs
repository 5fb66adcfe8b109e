using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Engine.Focus;

/// <summary>
/// Put on a pressable object whose focus ring needs another outline or colour than the default white
/// rounded rectangle.
/// </summary>
public sealed class FocusRingStyle : Component
{
    /// <summary>The outline to follow; a rounded rectangle by default.</summary>
    public FocusRingShape Shape { get; set; }

    /// <summary>True for an object on a light area (a notice bar): the ring is navy with a white inner line.</summary>
    public bool OnLightArea { get; set; }
}
