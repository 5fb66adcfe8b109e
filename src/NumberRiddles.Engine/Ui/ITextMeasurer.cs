using System.Numerics;
using NumberRiddles.Engine.Resources;

namespace NumberRiddles.Engine.Ui;

/// <summary>
/// Measures text with a real font. The host provides it; the engine's <see cref="TrueTypeTextMeasurer"/>
/// reads the font file with the same rasteriser that draws it, so headless sizes match drawn ones.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>The unwrapped size of <paramref name="text"/>: widest line by line height times line count.</summary>
    Vector2 Measure(string text, Font font, int fontSize);
}
