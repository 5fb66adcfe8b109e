using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Desktop;

/// <summary>Everything the command line chose.</summary>
internal sealed record DesktopOptions
{
    /// <summary>The folder for the progress file instead of the platform's, or null.</summary>
    public string? DataDirectory { get; init; }

    public int Width { get; init; } = ScreenSize.DefaultWidth;

    public int Height { get; init; } = ScreenSize.DefaultHeight;

    public PlatformIdentity Platform { get; init; } = PlatformIdentity.Android;

    public AdvertisingMode Ads { get; init; } = AdvertisingMode.Available;

    public int? Seed { get; init; }

    public bool Fullscreen { get; init; }

    public string? ScreenshotPath { get; init; }

    public int ScreenshotAfterFrames { get; init; } = 1;

    public int? QuitAfterFrames { get; init; }

    /// <summary>The registered screen to open first.</summary>
    public required string Screen { get; init; }
}
