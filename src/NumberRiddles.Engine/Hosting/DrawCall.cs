using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Hosting;

/// <summary>One recorded draw call, as a test reads it.</summary>
/// <param name="Kind">Fill, image or text.</param>
/// <param name="Node">The object drawn, or null for the engine's overlays.</param>
/// <param name="Bounds">The upright screen rectangle covered.</param>
/// <param name="Color">The fill, tint or text colour.</param>
/// <param name="Sprite">The sprite of an image call.</param>
/// <param name="Text">The text of a text call.</param>
/// <param name="FontSize">The font size of a text call, else 0.</param>
public sealed record DrawCall(DrawKind Kind, ScreenObject? Node, ScreenRect Bounds, Color Color, Sprite? Sprite, string? Text, int FontSize);
