using BenchmarkDotNet.Attributes;
using NumberRiddles.Benchmarks.Progress;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Screens;
using NumberRiddles.Game.Shell;

namespace NumberRiddles.Benchmarks.Screens;

/// <summary>
/// Loading the level-select screen with many stored levels: the frame that unloads the previous grid, builds
/// every page of 35 tiles, lays them out and wires the arrows. The progress list is already in memory, as
/// when the player returns to the grid. Goal: cost linear in the number of levels.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PerLevelConfig))]
public class LevelScreenBuildBenchmarks
{
    private HeadlessHost? host;

    [Params(100, 1_000, 10_000, 100_000)]
    public int Levels { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(1080, 1920, BenchmarkGame.FrameSeconds);
        Platform.Identity = PlatformIdentity.Android;
        FileOperation.ResetForTests(DataDirectory.Path);
        AudioManager.ResetForTests();
        AdsSettings.ResetForTests();
        FileOperation.Instance.Save(new FileOperation.Container { RiddleContexts = BenchmarkLevels.Make(Levels) }, Path.Combine(DataDirectory.Path, "r.dat"));
        if (FileOperation.Instance.LoadRiddles().Count != Levels)
        {
            throw new InvalidOperationException($"The benchmark's {Levels} levels did not load back from {DataDirectory.Path}.");
        }

        GameScreens.RegisterAll();
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark]
    public void LoadLevelScreen() => host!.LoadScreen(GlobalConstants.LevelsScene);
}
