using BenchmarkDotNet.Attributes;
using NumberRiddles.Benchmarks.Progress;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Persistence;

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
    private HeadlessGame? game;

    [Params(100, 1_000, 10_000, 100_000)]
    public int Levels { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        game = new HeadlessGame(frameSeconds: BenchmarkGame.FrameSeconds);
        FileOperation.Instance.Save(new FileOperation.Container { RiddleContexts = BenchmarkLevels.Make(Levels) }, game.ProgressFile);
        if (FileOperation.Instance.LoadRiddles().Count != Levels)
        {
            throw new InvalidOperationException($"The benchmark's {Levels} levels did not load back from {game.DataFolder}.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => game?.Dispose();

    [Benchmark]
    public void LoadLevelScreen() => game!.Host.LoadScreen(GlobalConstants.LevelsScene);
}
