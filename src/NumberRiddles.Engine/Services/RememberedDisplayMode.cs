namespace NumberRiddles.Engine.Services;

/// <summary>A fullscreen switch with no window behind it (headless runs, tests): it only remembers the choice.</summary>
public sealed class RememberedDisplayMode : IDisplayMode
{
    /// <inheritdoc/>
    public bool IsFullscreen { get; private set; }

    /// <inheritdoc/>
    public void SetFullscreen(bool fullscreen) => IsFullscreen = fullscreen;
}
