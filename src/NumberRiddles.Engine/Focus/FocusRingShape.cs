namespace NumberRiddles.Engine.Focus;

/// <summary>The outline the focus ring follows around its object.</summary>
public enum FocusRingShape
{
    /// <summary>A rectangle with rounded corners around the object's rectangle (buttons, keys).</summary>
    RoundedRectangle,

    /// <summary>A square turned 45 degrees inside the object's rectangle (diamond tiles).</summary>
    Diamond,

    /// <summary>A circle around the object's rectangle (round close controls).</summary>
    Circle,
}
