namespace NumberRiddles.Game.Languages.Host;

/// <summary>
/// The keys of the texts that the window around the game, the engine and the advertising stand-in show the player:
/// their notices, the video's captions, the settings file's problems and the window of a second start. The texts
/// are in Host.resx and its translations beside it.
/// </summary>
[TextKeys]
public static class HostKey
{
    // The advertising stand-in's video
    public const string VideoTitle = nameof(VideoTitle);
    public const string SkipVideo = nameof(SkipVideo);

    // Notices at the foot of the window
    public const string NoSoundDevice = nameof(NoSoundDevice);
    public const string ScreenshotSaved = nameof(ScreenshotSaved);
    public const string ScreenshotNotSaved = nameof(ScreenshotNotSaved);

    // The small window of a second start on the same data folder
    public const string AlreadyRunningTitle = nameof(AlreadyRunningTitle);
    public const string AlreadyRunning = nameof(AlreadyRunning);
    public const string MessageOk = nameof(MessageOk);

    // The settings file
    public const string SettingsUnreadable = nameof(SettingsUnreadable);
    public const string SettingsUnreadableKeptAs = nameof(SettingsUnreadableKeptAs);
    public const string SettingsUnreadableCopyKept = nameof(SettingsUnreadableCopyKept);
    public const string SettingsLeftInPlace = nameof(SettingsLeftInPlace);
    public const string SettingsNoFolder = nameof(SettingsNoFolder);
    public const string SettingsSaveFailed = nameof(SettingsSaveFailed);
}
