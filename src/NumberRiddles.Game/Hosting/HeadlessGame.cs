using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Game.Hosting;

/// <summary>
/// The game started headless as at a fresh install, for tests, benchmarks, fuzzing and tools: a headless host,
/// the engine's and the game's state reset, a platform identity, a seeded random source and the game's screens
/// registered. Each new one starts from nothing, whatever ran before it.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    /// <summary>The seed of the random source unless one is given.</summary>
    public const int DefaultSeed = 20260105;

    /// <summary>Starts the game headless.</summary>
    /// <param name="width">The screen width in pixels.</param>
    /// <param name="height">The screen height in pixels.</param>
    /// <param name="platform">The platform identity the game sees.</param>
    /// <param name="seed">The random source's seed; null leaves it unseeded.</param>
    /// <param name="filesFolder">
    /// A folder that keeps the progress (below "data") and the preferences (below "config") after this game ends,
    /// so a later game can start over the same files; by default both live in the host's temporary folder.
    /// </param>
    /// <param name="registerScreens">False registers no screen, for a test that registers screens of its own.</param>
    /// <param name="frameSeconds">The duration of every frame.</param>
    /// <param name="date">The date of the daily riddle; the local date when null.</param>
    /// <param name="language">The language on show; English unless given.</param>
    public HeadlessGame(
        int width = ScreenSize.DefaultWidth,
        int height = ScreenSize.DefaultHeight,
        PlatformIdentity platform = PlatformIdentity.Android,
        int? seed = DefaultSeed,
        string? filesFolder = null,
        bool registerScreens = true,
        float frameSeconds = 1f / 60f,
        DateOnly? date = null,
        Language? language = null)
    {
        Host = new HeadlessHost(width, height, frameSeconds);
        if (filesFolder is not null)
        {
            DataDirectory.OverridePath = Path.Combine(filesFolder, "data");
            Preferences.UseFile(Path.Combine(filesFolder, "config", Preferences.FileName));
        }

        Platform.Identity = platform;
        DataFolder = DataDirectory.Path;
        GameState.Reset(DataFolder);
        if (seed is { } value)
        {
            RandomSource.Seed(value);
        }

        Services = new GameServices(Catalogue.For(language ?? Language.English), ModeServices.Create(new MemoryClipboard(), date), Speech);
        Vibration.Motion = Services.Motion;
        HostNotice.Motion = Services.Motion;
        Advertising.Texts = Services.HostTexts;
        if (registerScreens)
        {
            GameScreens.RegisterAll(Services);
        }
    }

    /// <summary>The host the game runs on: frames, input, drawing, sounds.</summary>
    public HeadlessHost Host { get; }

    /// <summary>The speech service the narration speaks through; it keeps what it was given.</summary>
    public RecordingSpeech Speech { get; } = new();

    /// <summary>The game's own services, as the screens were given them.</summary>
    public GameServices Services { get; }

    /// <summary>The game's data directory, where the progress file lives.</summary>
    public string DataFolder { get; }

    /// <summary>The progress file's path.</summary>
    public string ProgressFile => Path.Combine(DataFolder, FileOperation.RiddleFileName);

    /// <summary>Drops the progress held in memory, so that its next use reads the file again, as after a restart.</summary>
    public void ReloadProgress() => FileOperation.ResetForTests(DataFolder);

    /// <summary>Unseeds the random source and deletes the host's temporary folder; a files folder stays.</summary>
    public void Dispose()
    {
        RandomSource.Unseed();
        Host.Dispose();
    }
}
