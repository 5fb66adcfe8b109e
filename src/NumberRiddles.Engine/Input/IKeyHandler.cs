namespace NumberRiddles.Engine.Input;

/// <summary>
/// Implement on a component to hear every key press, one call per press (repeats of a held key too), in the
/// order typed, interleaved with the pointer events in the order they happened.
/// </summary>
/// <remarks>
/// Every activated, enabled and shown component that implements it is called, in activation order. A
/// press typed at machine speed is never merged with the next or dropped, whatever the frame rate.
/// </remarks>
public interface IKeyHandler
{
    /// <summary>A key went down (or repeats while held: <see cref="KeyPress.IsRepeat"/>).</summary>
    void OnKeyDown(KeyPress press);
}
