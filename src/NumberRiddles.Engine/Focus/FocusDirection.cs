namespace NumberRiddles.Engine.Focus;

/// <summary>A direction the focus moves in on the screen: arrow keys, D-pad, left stick.</summary>
public enum FocusDirection
{
    /// <summary>Toward the top of the screen.</summary>
    Up,

    /// <summary>Toward the bottom of the screen.</summary>
    Down,

    /// <summary>Toward the left edge.</summary>
    Left,

    /// <summary>Toward the right edge.</summary>
    Right,
}
