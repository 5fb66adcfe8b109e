namespace NumberRiddles.Backend.MonoGame;

/// <summary>One event taken from SDL's queue as it arrived: a mouse button, move or wheel turn, a key, or a change of the window.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="X">The mouse position in window pixels (buttons and moves).</param>
/// <param name="Y">The mouse position in window pixels (buttons and moves); the wheel's notches for a turn.</param>
/// <param name="KeyCode">The SDL key code (keys only).</param>
/// <param name="IsRepeat">True for what SDL reports as a key repeated while held (see <see cref="KeyRepeats"/>).</param>
/// <param name="Shift">True while a shift key is held.</param>
/// <param name="Control">Whether a control key was held.</param>
/// <param name="Milliseconds">When SDL queued it, in milliseconds since SDL started.</param>
internal readonly record struct SdlInput(SdlInputKind Kind, int X = 0, int Y = 0, int KeyCode = 0, bool IsRepeat = false, bool Shift = false, bool Control = false, uint Milliseconds = 0);
