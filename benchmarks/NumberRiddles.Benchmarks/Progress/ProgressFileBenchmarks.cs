using BenchmarkDotNet.Attributes;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Benchmarks.Progress;

/// <summary>
/// Saving and reading the progress file against writing the same bytes plainly. The files live on the build
/// output's disk, not in a memory file system, so the save's flush reaches the device.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PerLevelConfig))]
public class ProgressFileBenchmarks
{
    private string directory = string.Empty;

    private HeadlessGame? game;

    private string plainPath = string.Empty;

    private byte[] fileBytes = [];

    private Game.Riddles.RiddleContext lastLevel = null!;

    [Params(100, 1_000, 10_000, 100_000)]
    public int Levels { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        directory = Path.Combine(AppContext.BaseDirectory, "progress-benchmark-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(directory);
        plainPath = Path.Combine(directory, "plain.dat");

        var levels = BenchmarkLevels.Make(Levels);
        game = new HeadlessGame(filesFolder: directory, registerScreens: false);
        var riddlePath = game.ProgressFile;
        FileOperation.Instance.Save(new FileOperation.Container { RiddleContexts = levels }, riddlePath);
        fileBytes = File.ReadAllBytes(riddlePath);

        lastLevel = FileOperation.Instance.LoadRiddles()[^1];
        if (FileOperation.Instance.LoadRiddles().Count != Levels || FileOperation.Instance.Status.HasPending)
        {
            throw new InvalidOperationException($"The benchmark's {Levels} levels did not load back soundly from '{riddlePath}'.");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        game?.Dispose();
        Directory.Delete(directory, recursive: true);
    }

    /// <summary>What the game does when a hint is unlocked: the whole list written again, flushed, replaced.</summary>
    [Benchmark]
    public void SaveRiddle() => FileOperation.Instance.SaveRiddle(lastLevel);

    /// <summary>The first read of a run: the file read, parsed and checked level by level.</summary>
    [Benchmark]
    public int ColdLoadRiddles()
    {
        game!.ReloadProgress();
        return FileOperation.Instance.LoadRiddles().Count;
    }

    /// <summary>The reference of the goal: the same bytes, written with no temporary file, flush or backup.</summary>
    [Benchmark(Baseline = true)]
    public void PlainWriteAllBytes() => File.WriteAllBytes(plainPath, fileBytes);

    /// <summary>The same bytes flushed to the device: shows how much of the save the flush alone costs.</summary>
    [Benchmark]
    public void PlainWriteAndFlush()
    {
        using var stream = new FileStream(plainPath, FileMode.Create, FileAccess.Write, FileShare.None, 64 * 1024);
        stream.Write(fileBytes);
        stream.Flush(flushToDisk: true);
    }
}
