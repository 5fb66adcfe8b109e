namespace NumberRiddles.Engine.Input;

/// <summary>The keys the game listens to.</summary>
public enum Key
{
    /// <summary>The device's back key; Escape on the desktop.</summary>
    Escape,

    /// <summary>The digit 0 (top row or keypad).</summary>
    Digit0,

    /// <summary>The digit 1.</summary>
    Digit1,

    /// <summary>The digit 2.</summary>
    Digit2,

    /// <summary>The digit 3.</summary>
    Digit3,

    /// <summary>The digit 4.</summary>
    Digit4,

    /// <summary>The digit 5.</summary>
    Digit5,

    /// <summary>The digit 6.</summary>
    Digit6,

    /// <summary>The digit 7.</summary>
    Digit7,

    /// <summary>The digit 8.</summary>
    Digit8,

    /// <summary>The digit 9.</summary>
    Digit9,

    /// <summary>The minus sign (main row or keypad).</summary>
    Minus,

    /// <summary>Deletes the last typed character.</summary>
    Backspace,

    /// <summary>Submits (Enter or keypad Enter).</summary>
    Enter,

    /// <summary>Moves to the next control (Shift: the previous one).</summary>
    Tab,

    /// <summary>The space bar.</summary>
    Space,

    /// <summary>The arrow up.</summary>
    Up,

    /// <summary>The arrow down.</summary>
    Down,

    /// <summary>The arrow left.</summary>
    Left,

    /// <summary>The arrow right.</summary>
    Right,

    /// <summary>Page Up: the previous page of a list or grid.</summary>
    PageUp,

    /// <summary>Page Down: the next page of a list or grid.</summary>
    PageDown,
}
