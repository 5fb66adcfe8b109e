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

    /// <summary>The letter A.</summary>
    A,

    /// <summary>The letter B.</summary>
    B,

    /// <summary>The letter C.</summary>
    C,

    /// <summary>The letter D.</summary>
    D,

    /// <summary>The letter E.</summary>
    E,

    /// <summary>The letter F.</summary>
    F,

    /// <summary>The letter G.</summary>
    G,

    /// <summary>The letter H.</summary>
    H,

    /// <summary>The letter I.</summary>
    I,

    /// <summary>The letter J.</summary>
    J,

    /// <summary>The letter K.</summary>
    K,

    /// <summary>The letter L.</summary>
    L,

    /// <summary>The letter M.</summary>
    M,

    /// <summary>The letter N.</summary>
    N,

    /// <summary>The letter O.</summary>
    O,

    /// <summary>The letter P.</summary>
    P,

    /// <summary>The letter Q.</summary>
    Q,

    /// <summary>The letter R.</summary>
    R,

    /// <summary>The letter S.</summary>
    S,

    /// <summary>The letter T.</summary>
    T,

    /// <summary>The letter U.</summary>
    U,

    /// <summary>The letter V.</summary>
    V,

    /// <summary>The letter W.</summary>
    W,

    /// <summary>The letter X.</summary>
    X,

    /// <summary>The letter Y.</summary>
    Y,

    /// <summary>The letter Z.</summary>
    Z,

    /// <summary>Page Up: the previous page of a list or grid.</summary>
    PageUp,

    /// <summary>Page Down: the next page of a list or grid.</summary>
    PageDown,

    /// <summary>The function key F2: narration on or off.</summary>
    F2,
}
