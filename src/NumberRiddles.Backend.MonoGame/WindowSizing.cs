namespace NumberRiddles.Backend.MonoGame;

/// <summary>The window's opening size: the logical screen's aspect at most 90% of the display's height and width.</summary>
public static class WindowSizing
{
    private const float DisplayShare = 0.9f;

    /// <summary>The largest window of the logical aspect that takes at most 90% of the display each way.</summary>
    public static (int Width, int Height) Initial(int displayWidth, int displayHeight, int logicalWidth, int logicalHeight)
    {
        var scale = Math.Min(displayWidth * DisplayShare / logicalWidth, displayHeight * DisplayShare / logicalHeight);
        return (Math.Max(1, (int)(logicalWidth * scale)), Math.Max(1, (int)(logicalHeight * scale)));
    }
}
