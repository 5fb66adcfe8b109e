namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// One bar beside the logical screen in the window and the strip of the screen's own edge that fills it: the
/// picture's outermost pixels stretched outward, so the bar carries on the game's background instead of black.
/// </summary>
/// <param name="X">The bar's left edge in the window.</param>
/// <param name="Y">The bar's top edge in the window.</param>
/// <param name="Width">The bar's width in window pixels.</param>
/// <param name="Height">The bar's height in window pixels.</param>
/// <param name="SourceX">The strip's left edge in the logical screen (origin upper left, as the picture is stored).</param>
/// <param name="SourceY">The strip's top edge in the logical screen.</param>
/// <param name="SourceWidth">The strip's width: one pixel for a bar at the side, the screen's width for one above or below.</param>
/// <param name="SourceHeight">The strip's height: the screen's height for a bar at the side, one pixel for one above or below.</param>
public readonly record struct LetterboxBar(int X, int Y, int Width, int Height, int SourceX, int SourceY, int SourceWidth, int SourceHeight)
{
    /// <summary>True when the bar covers no window pixel.</summary>
    public bool IsEmpty => Width <= 0 || Height <= 0;
}
