using BenchmarkDotNet.Attributes;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Benchmarks.Engine;

/// <summary>
/// A frame of a screen of about 400 objects where nothing changes (goal: no allocation, under 50 µs of
/// engine time, with and without the draw walk), and the load of such a screen (goal: under 2 ms).
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBenchmarks
{
    private readonly CountingSurface surface = new();

    [GlobalSetup]
    public void Setup()
    {
        EngineState.Reset();
        ScreenSize.Set(1080, 1920);
        ResourceLoader.Store = new FolderResourceStore(FolderResourceStore.DefaultRoot);
        ScreenManager.Register(BusyScreen.Name, _ => BusyScreen.Build());
        ScreenManager.Load(BusyScreen.Name);
        EngineLoop.RunFrame(1f / 60f);
        EngineLoop.RunFrame(1f / 60f);
    }

    [Benchmark]
    public void SteadyFrame() => EngineLoop.RunFrame(1f / 60f);

    [Benchmark]
    public int SteadyFrameAndDraw()
    {
        EngineLoop.RunFrame(1f / 60f);
        EngineLoop.Draw(surface);
        return surface.Calls;
    }

    [Benchmark]
    public void LoadScreen()
    {
        ScreenManager.Load(BusyScreen.Name);
        EngineLoop.RunFrame(1f / 60f);
    }
}
