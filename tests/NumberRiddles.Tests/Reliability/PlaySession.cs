using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Reliability;

/// <summary>
/// The whole game played headless on a handset identity, with its files in a folder of its own that outlives
/// every launch: <see cref="Relaunch"/> starts the game anew on the main menu over the same progress and
/// preferences, as a player reopening the app after quitting.
/// </summary>
internal sealed class PlaySession : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("numberriddles-play-").FullName;
    private HeadlessGame? game;
    private int launches;

    public PlaySession(int seed)
    {
        Seed = seed;
        Relaunch();
    }

    public HeadlessHost Host => game!.Host;

    public int Seed { get; }

    /// <summary>How often the game was started, the first start included.</summary>
    public int Launches => launches;

    public string DataFolder => Path.Combine(folder, "data");

    public string ProgressFile => Path.Combine(DataFolder, FileOperation.RiddleFileName);

    public string ScreenName => ScreenManager.ActiveName;

    public RiddleManager? Riddles => ScreenObject.FindComponent<RiddleManager>();

    /// <summary>Quits whatever runs and starts the game on the main menu over the same files.</summary>
    public void Relaunch()
    {
        game?.Dispose();
        game = new HeadlessGame(1080, 1920, PlatformIdentity.Android, Seed + launches, filesFolder: folder);
        launches++;
        Host.LoadScreen(GameScreens.FirstScreen);
    }

    /// <summary>
    /// Every object of the screen, shown or hidden, and the kept ones, with their components; plus the
    /// every-frame list and the advertising listeners, which would hold removed components alive.
    /// </summary>
    public static int LiveObjectCount()
    {
        var count = Lifecycle.FrameComponents.Count + Advertising.Listeners.Count;
        foreach (var root in ScreenManager.SearchRoots())
        {
            count += CountBelow(root);
        }

        return count;
    }

    public void Dispose()
    {
        game!.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static int CountBelow(ScreenObject node)
    {
        var count = 1 + node.Components.Count;
        foreach (var child in node.Children)
        {
            count += CountBelow(child);
        }

        return count;
    }
}
