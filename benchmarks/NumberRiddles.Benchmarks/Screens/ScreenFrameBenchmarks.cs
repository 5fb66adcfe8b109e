using BenchmarkDotNet.Attributes;
using NumberRiddles.Benchmarks.Engine;
using NumberRiddles.Engine.Hosting;

namespace NumberRiddles.Benchmarks.Screens;

/// <summary>
/// The steady frame of each of the game's screens, headless at 1080 × 1920: main-thread time and allocations
/// per frame, alone and with the draw walk through a counting surface. Goal: no allocation per frame.
/// </summary>
[MemoryDiagnoser]
public class ScreenFrameBenchmarks
{
    private readonly CountingSurface surface = new();
    private BenchmarkGame? game;

    [Params(BenchmarkGame.MainMenu, BenchmarkGame.Levels, BenchmarkGame.Game)]
    public string Screen { get; set; } = BenchmarkGame.MainMenu;

    [GlobalSetup]
    public void Setup() => game = BenchmarkGame.Open(Screen);

    [GlobalCleanup]
    public void Cleanup() => game?.Dispose();

    [Benchmark]
    public void SteadyFrame() => EngineLoop.RunFrame(BenchmarkGame.FrameSeconds);

    [Benchmark]
    public int SteadyFrameAndDraw()
    {
        EngineLoop.RunFrame(BenchmarkGame.FrameSeconds);
        EngineLoop.Draw(surface);
        return surface.Calls;
    }
}
