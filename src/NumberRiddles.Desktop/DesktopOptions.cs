using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Shell;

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

    /// <summary>The length of a simulated video unless the command line sets one.</summary>
    public const float DefaultAdSeconds = Advertising.DefaultVideoSeconds;

    /// <summary>The length of a simulated video in seconds.</summary>
    public float AdSeconds { get; init; } = DefaultAdSeconds;

    /// <summary>Seconds until a rewarded video is ready, after start and after each video.</summary>
    public float AdReadySeconds { get; init; } = DefaultAdReadySeconds;

    /// <summary>The ready delay unless the command line sets one.</summary>
    public const float DefaultAdReadySeconds = Advertising.DefaultReadyDelaySeconds;

    /// <summary>True to print a trace line for each screen, level, dialog and video (see the engine's GameTrace).</summary>
    public bool Trace { get; init; }

    public int? Seed { get; init; }

    public bool Fullscreen { get; init; }

    public string? ScreenshotPath { get; init; }

    public int ScreenshotAfterFrames { get; init; } = 1;

    public int? QuitAfterFrames { get; init; }

    public int? FrameStatisticsFrames { get; init; }

    /// <summary>The advertising game identifier used on the Android identity.</summary>
    public string GooglePlayGameId { get; init; } = AdsSettings.DefaultGooglePlayStoreId;

    /// <summary>The advertising game identifier used on the iPhone identity.</summary>
    public string AppStoreGameId { get; init; } = AdsSettings.DefaultAppleAppStoreId;

    /// <summary>The language for this run instead of the stored one, or null.</summary>
    public Language? Language { get; init; }

    /// <summary>The registered screen to open first.</summary>
    public required string Screen { get; init; }

    /// <summary>The code of a riddle to open as practice, already checked to name one.</summary>
    public string? RiddleCode { get; init; }

    /// <summary>The date whose daily riddle is played, instead of today's.</summary>
    public DateOnly? Date { get; init; }
}
