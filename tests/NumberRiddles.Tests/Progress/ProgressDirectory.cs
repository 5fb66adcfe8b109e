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

    /// <summary>
    /// Creates a folder below <see cref="Path"/> whose full path is <paramref name="length"/> characters long: near the
    /// system's 4,096, some names beside a file in it are still allowed and longer ones are not.
    /// </summary>
    public string LongFolder(int length)
    {
        var folder = Path;
        while (folder.Length < length - 201)
        {
            folder = System.IO.Path.Combine(folder, new string('d', 200));
        }

        folder = System.IO.Path.Combine(folder, new string('e', length - folder.Length - 1));
        Directory.CreateDirectory(folder);
        return folder;
    }

    public void Restart() => game.ReloadProgress();

    public void Dispose() => game.Dispose();
}
