using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Benchmarks.Engine;

/// <summary>A drawing surface that only counts, so a benchmark measures the engine's walk and not a renderer.</summary>
internal sealed class CountingSurface : IDrawingSurface
{
    public int Calls { get; private set; }

    public void Fill(in DrawTransform transform, Color color) => Calls++;

    public void DrawImage(in DrawTransform transform, Sprite sprite, Color color, bool preserveAspect) => Calls++;

    public void Brighten(in DrawTransform transform, Sprite sprite, float amount, bool preserveAspect) => Calls++;

    public void DrawText(in DrawTransform transform, in TextRun text) => Calls++;
}
