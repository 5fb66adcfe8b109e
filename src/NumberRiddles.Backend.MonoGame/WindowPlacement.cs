namespace NumberRiddles.Backend.MonoGame;

/// <summary>Puts remembered window bounds back on a display that may have changed since: smaller, or another one.</summary>
public static class WindowPlacement
{
    /// <summary>The smallest side a restored window gets, so a remembered sliver stays something to grab.</summary>
    public const int MinimumSide = 160;

    /// <summary>
    /// The bounds to open with: the remembered size cut to the display (and at least <see cref="MinimumSide"/>,
    /// unless the display is smaller still), moved the least so that the whole window lies on the display.
    /// </summary>
    public static WindowBounds Clamp(WindowBounds remembered, int displayWidth, int displayHeight)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(displayWidth, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(displayHeight, 1);
        var width = Math.Clamp(remembered.Width, Math.Min(MinimumSide, displayWidth), displayWidth);
        var height = Math.Clamp(remembered.Height, Math.Min(MinimumSide, displayHeight), displayHeight);
        var x = Math.Clamp(remembered.X, 0, displayWidth - width);
        var y = Math.Clamp(remembered.Y, 0, displayHeight - height);
        return new WindowBounds(x, y, width, height);
    }
}
