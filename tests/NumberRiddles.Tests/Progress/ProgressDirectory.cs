using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Tests.Progress;

/// <summary>
/// A temporary data directory for one test, with the progress file's state reset as at a fresh start of the game
/// and the random source seeded. <see cref="Restart"/> starts the game again over the same files.
/// </summary>
internal sealed class ProgressDirectory : IDisposable
{
    public ProgressDirectory(int seed = 20261222)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "nr-progress-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        RandomSource.Seed(seed);
        Restart();
    }

    public string Path { get; }

    public string RiddleFile => System.IO.Path.Combine(Path, "r.dat");

    public string BackupFile => RiddleFile + ".bak";

    public string TemporaryFile => RiddleFile + ".tmp";

    public static FileOperation Files => FileOperation.Instance;

    /// <summary>The files moved aside as unreadable, oldest name first.</summary>
    public string[] KeptAside => [.. Directory.GetFiles(Path, "*.unreadable-*").Order(StringComparer.Ordinal)];

    public void Restart() => FileOperation.ResetForTests(Path);

    public void Dispose()
    {
        RandomSource.Unseed();
        Directory.Delete(Path, recursive: true);
    }
}
