using System.Globalization;
using NumberRiddles.Backend.MonoGame;
using NumberRiddles.Desktop.Speech;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Riddles.Codes;
using NumberRiddles.Game.Screens;
using NumberRiddles.Game.Shell;

namespace NumberRiddles.Desktop;

/// <summary>Puts the game together from the command line's choices and runs the window.</summary>
internal static class DesktopStart
{
    /// <summary>The screen the game opens on.</summary>
    public const string FirstScreen = GameScreens.FirstScreen;

    // Before anything is read or written there: a mangled name would be another folder.
    private static string? MangledFolder()
    {
        if (MangledPath.IsMangled(DataDirectory.Path))
        {
            return MangledPath.Refusal("data folder", DataDirectory.Path);
        }

        return Preferences.FilePath is { } preferences && MangledPath.IsMangled(preferences)
            ? MangledPath.Refusal("preferences folder", Path.GetDirectoryName(preferences)!)
            : null;
    }

    public static int Run(DesktopOptions options)
    {
        var modes = ModeServices.Create(new SdlClipboard(), options.Date);
        var services = new GameServices(Catalogue.English, modes, SystemSpeech.ForThisMachine());
        Vibration.Motion = services.Motion;
        HostNotice.Motion = services.Motion;
        GameScreens.RegisterAll(services);
        var firstScreen = options.Screen;
        if (options.RiddleCode is { } code && RiddleCodes.Read(code).Riddle is { } riddle)
        {
            modes.OpenPractice(riddle);
            firstScreen = PracticeScreens.PracticeRiddle;
        }

        if (!ScreenManager.IsRegistered(options.Screen))
        {
            Console.Error.WriteLine($"--screen takes the name of a screen ({string.Join(", ", ScreenManager.RegisteredNames)}), not \"{options.Screen}\".");
            return 2;
        }

        AdsSettings.GooglePlayStoreId = options.GooglePlayGameId;
        AdsSettings.AppleAppStoreId = options.AppStoreGameId;

        if (options.Seed is { } seed)
        {
            RandomSource.Seed(seed);
        }

        Platform.Identity = options.Platform;
        Advertising.Mode = options.Ads;
        Advertising.VideoSeconds = options.AdSeconds;
        Advertising.Texts = services.HostTexts;
        Advertising.ReadyDelaySeconds = options.AdReadySeconds;
        Engine.Hosting.GameTrace.Enabled = options.Trace;
        if (options.DataDirectory is { } dataDirectory)
        {
            DataDirectory.OverridePath = dataDirectory;
            Preferences.UseFile(Path.Combine(Path.GetFullPath(dataDirectory), Preferences.FileName));
        }

        if (MangledFolder() is { } mangled)
        {
            Console.Error.WriteLine(mangled);
            return DataFolderGuard.UnusablePathExitCode;
        }

        if (options.ScreenshotPath is { } shot && ScreenshotTarget.FindRefusal(shot) is { } refusal)
        {
            Console.Error.WriteLine(refusal);
            return 2;
        }

        // Frames of the game's window at 60 a second; the message window has none of its own.
        var closeMessageAfter = options.QuitAfterFrames is { } frames ? TimeSpan.FromSeconds(frames / 60.0) : (TimeSpan?)null;
        // The preferences are not read for it: another copy holds the folder, and a damaged file would be moved under it.
        var startTexts = Catalogue.For(options.Language ?? Language.Nearest(CultureInfo.CurrentUICulture));
        if (!DataFolderGuard.TryEnter(startTexts, closeMessageAfter, out var folderLock))
        {
            return DataFolderGuard.AlreadyRunningExitCode;
        }

        // Read once the preferences file is the one this run uses; the command line wins for this run only.
        services.ChangeLanguage(options.Language ?? services.Settings.LanguageAtStart(CultureInfo.CurrentUICulture));
        services.Settings.ReducedMotionAtStart(SystemMotion.PrefersReduced);

        using var heldLock = folderLock;
        using var host = new GameHost(new HostSettings
        {
            Texts = services.HostTexts,
            FirstScreen = firstScreen,
            LogicalWidth = options.Width,
            LogicalHeight = options.Height,
            Fullscreen = options.Fullscreen || services.Settings.Fullscreen,
            ScreenshotPath = options.ScreenshotPath,
            ScreenshotAfterFrames = options.ScreenshotAfterFrames,
            QuitAfterFrames = options.QuitAfterFrames,
            FrameStatisticsFrames = options.FrameStatisticsFrames,
        });
        services.AttachDisplay(host);
        host.Run();
        return host.ExitCode;
    }
}
