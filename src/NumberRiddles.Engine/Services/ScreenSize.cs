using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Services;

/// <summary>The screen's size in pixels, as the host reports it; 1080 × 1920 until a host sets it.</summary>
public static class ScreenSize
{
    /// <summary>The size a phone held upright has; the game's layouts are authored for it.</summary>
    public const int DefaultWidth = 1080;

    /// <summary>The height matching <see cref="DefaultWidth"/>.</summary>
    public const int DefaultHeight = 1920;

    /// <summary>The height every authored size (fonts, offsets, rings, motion) is given for.</summary>
    public const int ReferenceHeight = DefaultHeight;

    /// <summary>What turns an authored size into pixels on this screen: <see cref="Height"/> ÷ <see cref="ReferenceHeight"/>.</summary>
    public static float ReferenceScale => (float)Height / ReferenceHeight;

    /// <summary>The screen's width in pixels.</summary>
    public static int Width { get; private set; } = DefaultWidth;

    /// <summary>The screen's height in pixels.</summary>
    public static int Height { get; private set; } = DefaultHeight;

    /// <summary>Hosts call this when the window or device size is known or changes; canvases follow.</summary>
    /// <exception cref="ArgumentOutOfRangeException">When a side is not positive.</exception>
    public static void Set(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        foreach (var canvas in ScreenObject.FindComponents<Canvas>(includeHidden: true))
        {
            canvas.CoverScreen();
        }
    }

    internal static void Reset()
    {
        Width = DefaultWidth;
        Height = DefaultHeight;
    }
}
