using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Hosting;

/// <summary>
/// The one small interface through which the tree is drawn: a host implements it to put pixels on a
/// window; the headless host records the calls. Calls arrive back to front, in tree order.
/// </summary>
public interface IDrawingSurface
{
    /// <summary>Fills the transformed rectangle with a colour.</summary>
    void Fill(in DrawTransform transform, Color color);

    /// <summary>Draws a sprite over the transformed rectangle, tinted; fitted and centred when keeping its aspect.</summary>
    void DrawImage(in DrawTransform transform, Sprite sprite, Color color, bool preserveAspect);

    /// <summary>
    /// Adds the sprite's own colour, times <paramref name="amount"/>, onto what lies beneath: drawn over the sprite
    /// itself, the lighter face of a hovered control.
    /// </summary>
    void Brighten(in DrawTransform transform, Sprite sprite, float amount, bool preserveAspect);

    /// <summary>Draws a text inside the transformed rectangle, aligned as the run says.</summary>
    void DrawText(in DrawTransform transform, in TextRun text);
}
