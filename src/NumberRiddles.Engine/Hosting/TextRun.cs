using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Hosting;

/// <summary>Everything a drawing host needs to draw one label's text.</summary>
/// <param name="Text">The text, "\n" between lines.</param>
/// <param name="Font">The font.</param>
/// <param name="FontSize">The font size in pixels.</param>
/// <param name="Color">The text colour.</param>
/// <param name="Alignment">Where the text sits in the rectangle.</param>
/// <param name="Overflow">Whether long lines wrap at the rectangle's width.</param>
public readonly record struct TextRun(string Text, Font Font, int FontSize, Color Color, TextAlignment Alignment, HorizontalOverflow Overflow);
