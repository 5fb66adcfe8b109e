namespace NumberRiddles.Engine.Services;

/// <summary>The window's fullscreen switch, as the settings screen sets it; the host that owns the window provides it.</summary>
public interface IDisplayMode
{
    /// <summary>Whether the window fills the display.</summary>
    bool IsFullscreen { get; }

    /// <summary>Makes the window fill the display, or a window again.</summary>
    void SetFullscreen(bool fullscreen);
}
