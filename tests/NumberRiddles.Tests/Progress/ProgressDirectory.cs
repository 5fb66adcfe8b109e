using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Tests.Progress;

/// <summary>
/// A fresh game's data directory for one test, the progress as at a fresh start of the game and the random
/// source seeded. <see cref="Restart"/> starts the game again over the same files.
/// </summary>
internal sealed class ProgressDirectory : IDisposable
{
    private readonly HeadlessGame game;

    public ProgressDirectory(int seed = 20261222)
    {
        game = new HeadlessGame(seed: seed, registerScreens: false);
        Directory.CreateDirectory(game.DataFolder);
    }

    public string Path => game.DataFolder;

    public string RiddleFile => game.ProgressFile;

    public string BackupFile => RiddleFile + ".bak";

    public string TemporaryFile => RiddleFile + ".tmp";

    public static FileOperation Files => FileOperation.Instance;

    /// <summary>The files moved aside as unreadable, oldest name first.</summary>
    public string[] KeptAside => [.. Directory.GetFiles(Path, "*.unreadable-*").Order(StringComparer.Ordinal)];

    public void Restart() => game.ReloadProgress();

    public void Dispose() => game.Dispose();
}
