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
/// Showing an equation whose text is far longer than any rule writes (the progress file refuses such a text; this
/// guards the display itself): building its label and laying it out. Goal: cost linear in the text's length.
/// </summary>
[MemoryDiagnoser]
public class EquationTextBenchmarks
{
    private HeadlessHost? host;
    private RiddleContext? context;
    private RiddleRenderer? display;

    [Params(20, 2_000, 20_000, 200_000)]
    public int Characters { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(1080, 1920);
        var canvas = new ScreenObject("Canvas");
        canvas.AddComponent<Canvas>();
        TaskSectionLayout.Create(canvas);
        RandomSource.Seed(1);
        context = RiddleOrderManager.GenerateRiddleContext(0, new RiddleOrderManager.RiddleOrder(RiddleType.Equition, 0));
        context.Riddle.Text = string.Concat(Enumerable.Repeat("15 - X = 8 ", (Characters / 11) + 1))[..Characters];
        display = DisplayService.GetDisplay(RiddleType.Equition);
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
