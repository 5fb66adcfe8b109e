using BenchmarkDotNet.Attributes;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Benchmarks.UiGenerator;

/// <summary>
/// Showing one riddle in the game screen's task area: clearing the previous one, building the elements
/// and laying them out, plus the frame whose end removes the previous riddle's elements. Goal: under
/// 100 µs per riddle type.
/// </summary>
[MemoryDiagnoser]
public class RenderRiddleBenchmarks
{
    private HeadlessHost? host;
    private RiddleContext? context;
    private RiddleRenderer? display;

    [ParamsAllValues]
    public RiddleType RiddleType { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(1080, 1920);
        var canvas = new ScreenObject("Canvas");
        canvas.AddComponent<Canvas>();
        TaskSectionLayout.Create(canvas);
        RandomSource.Seed(1);
        context = RiddleOrderManager.GenerateRiddleContext(0, new RiddleOrderManager.RiddleOrder(RiddleType, 0));
        display = DisplayService.GetDisplay(RiddleType);

        // Loads the sprites and the font once, as the first riddle of a run does.
        Render();
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark]
    public void Render()
    {
        display!.Render(context!);
        host!.Step();
    }
}
