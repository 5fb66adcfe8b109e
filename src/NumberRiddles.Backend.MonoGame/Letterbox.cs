using System.Numerics;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// Where the logical screen lands in the window: scaled as large as fits, keeping its aspect, centred
/// between bars that carry on the screen's edges. Maps window pixels (origin upper left, y down) to engine pixels (origin lower left, y up)
/// and back.
/// </summary>
public readonly struct Letterbox
{
    /// <summary>Fits a logical screen of <paramref name="logicalWidth"/> × <paramref name="logicalHeight"/> into a window.</summary>
    public Letterbox(int logicalWidth, int logicalHeight, int windowWidth, int windowHeight)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(logicalWidth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(logicalHeight);
        LogicalWidth = logicalWidth;
        LogicalHeight = logicalHeight;
        Scale = Math.Min(Math.Max(windowWidth, 1) / (float)logicalWidth, Math.Max(windowHeight, 1) / (float)logicalHeight);
        Width = Math.Max(1, (int)MathF.Round(logicalWidth * Scale));
        Height = Math.Max(1, (int)MathF.Round(logicalHeight * Scale));
        Left = (windowWidth - Width) / 2;
        Top = (windowHeight - Height) / 2;
    }

    /// <summary>The logical screen's width in pixels.</summary>
    public int LogicalWidth { get; }

    /// <summary>The logical screen's height in pixels.</summary>
    public int LogicalHeight { get; }

    /// <summary>Window pixels per logical pixel.</summary>
    public float Scale { get; }

    /// <summary>The x of the picture's left edge in the window.</summary>
    public int Left { get; }

    /// <summary>The y of the picture's top edge in the window.</summary>
    public int Top { get; }

    /// <summary>The picture's width in the window.</summary>
    public int Width { get; }

    /// <summary>The picture's height in the window.</summary>
    public int Height { get; }

    /// <summary>
    /// The bars before and after the picture (left and right of a wide window, above and below a tall one), each
    /// with the edge of the screen that extends into it; both are empty when the picture fills the window.
    /// </summary>
    public (LetterboxBar Before, LetterboxBar After) Bars(int windowWidth, int windowHeight)
    {
        if (Left > 0 || Width < windowWidth)
        {
            return (
                new LetterboxBar(0, Top, Left, Height, 0, 0, 1, LogicalHeight),
                new LetterboxBar(Left + Width, Top, windowWidth - Left - Width, Height, LogicalWidth - 1, 0, 1, LogicalHeight));
        }

        return (
            new LetterboxBar(Left, 0, Width, Top, 0, 0, LogicalWidth, 1),
            new LetterboxBar(Left, Top + Height, Width, windowHeight - Top - Height, 0, LogicalHeight - 1, LogicalWidth, 1));
    }

    /// <summary>The engine position under a window point, or false when the point lies in a bar.</summary>
    public bool TryMapToEngine(Vector2 windowPoint, out Vector2 enginePoint)
    {
        enginePoint = MapToEngine(windowPoint);
        return windowPoint.X >= Left && windowPoint.X < Left + Width && windowPoint.Y >= Top && windowPoint.Y < Top + Height;
    }

    /// <summary>The engine position under a window point, pulled onto the screen's edge when it lies in a bar.</summary>
    public Vector2 MapToEngineClamped(Vector2 windowPoint)
    {
        var point = MapToEngine(windowPoint);
        return Vector2.Clamp(point, Vector2.Zero, new Vector2(LogicalWidth, LogicalHeight));
    }

    /// <summary>The window point that shows an engine position.</summary>
    public Vector2 MapToWindow(Vector2 enginePoint) =>
        new(Left + (enginePoint.X * Width / LogicalWidth), Top + ((LogicalHeight - enginePoint.Y) * Height / LogicalHeight));

    private Vector2 MapToEngine(Vector2 windowPoint) =>
        new((windowPoint.X - Left) * LogicalWidth / Width, LogicalHeight - ((windowPoint.Y - Top) * LogicalHeight / Height));
}
