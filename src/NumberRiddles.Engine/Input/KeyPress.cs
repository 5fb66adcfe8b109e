namespace NumberRiddles.Engine.Input;

/// <summary>One key going down, as <see cref="IKeyHandler"/> receives it.</summary>
/// <param name="Key">The key.</param>
/// <param name="IsRepeat">True when the key is held and the window system repeats it, as a text field would.</param>
/// <param name="Shift">True while a shift key is held (Shift+Tab goes backwards, for example).</param>
/// <param name="Control">True while a control key is held (Ctrl+C copies, for example).</param>
public readonly record struct KeyPress(Key Key, bool IsRepeat = false, bool Shift = false, bool Control = false)
{
    /// <summary>The letter of a letter key, or null for any other key.</summary>
    public char? Letter => Key is >= Key.A and <= Key.Z ? (char)('A' + (Key - Key.A)) : null;
}
