namespace NumberRiddles.Backend.MonoGame;

/// <summary>The kinds of <see cref="SdlInput"/>.</summary>
internal enum SdlInputKind
{
    ButtonDown,
    ButtonUp,
    KeyDown,

    /// <summary>The mouse moved; it hides the focus ring and moves the hover.</summary>
    PointerMoved,

    /// <summary>The mouse left the window.</summary>
    PointerLeft,

    /// <summary>The mouse wheel turned (Y holds the notches, positive away from the player).</summary>
    Wheel,

    /// <summary>The window was exposed, resized or restored: what it shows must be drawn again.</summary>
    WindowExposed,

    /// <summary>The window was moved or resized by the player or the window manager.</summary>
    WindowMoved,
}
