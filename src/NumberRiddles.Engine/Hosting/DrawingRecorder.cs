using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Hosting;

/// <summary>A drawing surface that records every call, so a test can ask what was drawn where.</summary>
public sealed class DrawingRecorder : IDrawingSurface
{
    private readonly List<DrawCall> calls = [];

    /// <summary>The calls in drawing order, back to front.</summary>
    public IReadOnlyList<DrawCall> Calls => calls;

    /// <summary>The text calls whose text is exactly <paramref name="text"/>.</summary>
    public IReadOnlyList<DrawCall> TextCalls(string text) => calls.FindAll(call => call.Kind == DrawKind.Text && call.Text == text);

    /// <inheritdoc/>
    public void Fill(in DrawTransform transform, Color color) =>
        calls.Add(new DrawCall(DrawKind.Fill, transform.Node, transform.Bounds, color, null, null, 0));

    /// <inheritdoc/>
    public void DrawImage(in DrawTransform transform, Sprite sprite, Color color, bool preserveAspect) =>
        calls.Add(new DrawCall(DrawKind.Image, transform.Node, transform.Bounds, color, sprite, null, 0));

    /// <inheritdoc/>
    public void Brighten(in DrawTransform transform, Sprite sprite, float amount, bool preserveAspect) =>
        calls.Add(new DrawCall(DrawKind.Brighten, transform.Node, transform.Bounds, new Color(amount, amount, amount, 0f), sprite, null, 0));

    /// <inheritdoc/>
    public void DrawText(in DrawTransform transform, in TextRun text) =>
        calls.Add(new DrawCall(DrawKind.Text, transform.Node, transform.Bounds, text.Color, null, text.Text, text.FontSize));
}
