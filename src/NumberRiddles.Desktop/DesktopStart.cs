using NumberRiddles.Backend.MonoGame;
using NumberRiddles.Desktop.Placeholder;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Desktop;

/// <summary>Puts the game together from the command line's choices and runs the window.</summary>
internal static class DesktopStart
{
    /// <summary>The screen the game opens on.</summary>
    public const string FirstScreen = PlaceholderScreen.Name;

    private const string PreferencesFileName = "preferences.json";

    public static int Run(DesktopOptions options)
    {
        ScreenManager.Register(PlaceholderScreen.Name, PlaceholderScreen.Build);
        if (!ScreenManager.IsRegistered(options.Screen))
        {
            Console.Error.WriteLine($"--screen: no screen named \"{options.Screen}\"; the screens are: {PlaceholderScreen.Name}.");
            return 2;
        }

        if (options.Seed is { } seed)
        {
            RandomSource.Seed(seed);
        }

        Platform.Identity = options.Platform;
        Advertising.Mode = options.Ads;
        if (options.DataDirectory is { } dataDirectory)
        {
            DataDirectory.OverridePath = dataDirectory;
            Preferences.UseFile(Path.Combine(Path.GetFullPath(dataDirectory), PreferencesFileName));
        }

        using var host = new GameHost(new HostSettings
        {
            FirstScreen = options.Screen,
            LogicalWidth = options.Width,
            LogicalHeight = options.Height,
            Fullscreen = options.Fullscreen,
            ScreenshotPath = options.ScreenshotPath,
            ScreenshotAfterFrames = options.ScreenshotAfterFrames,
            QuitAfterFrames = options.QuitAfterFrames,
        });
        host.Run();
        return 0;
    }
}
