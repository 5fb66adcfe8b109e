using NumberRiddles.Engine.Hosting;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>How the desktop host runs: the logical screen, the window and the screenshot options.</summary>
public sealed record HostSettings
{
    /// <summary>The words of the host's notices, in the language on show.</summary>
    public required IHostTexts Texts { get; init; }

    /// <summary>The name of the registered screen loaded first.</summary>
    public required string FirstScreen { get; init; }

    /// <summary>The logical screen's width in pixels: the device the game pretends to be.</summary>
    public int LogicalWidth { get; init; } = Engine.Services.ScreenSize.DefaultWidth;

    /// <summary>The logical screen's height in pixels.</summary>
    public int LogicalHeight { get; init; } = Engine.Services.ScreenSize.DefaultHeight;

    /// <summary>True to open fullscreen instead of in a window.</summary>
    public bool Fullscreen { get; init; }

    /// <summary>When set, the host saves the logical screen there as PNG after <see cref="ScreenshotAfterFrames"/> drawn frames and quits.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The number of frames drawn before the screenshot of <see cref="ScreenshotPath"/>.</summary>
    public int ScreenshotAfterFrames { get; init; } = 1;

    /// <summary>When set, the host quits after this many drawn frames (without a screenshot, for timing start-up).</summary>
    public int? QuitAfterFrames { get; init; }

    /// <summary>When set, the host times this many frames after a warm-up, prints the figures and quits.</summary>
    public int? FrameStatisticsFrames { get; init; }

    /// <summary>The folder the screenshot key saves into.</summary>
    public string ScreenshotFolder { get; init; } = Screenshot.DefaultFolder();
}
