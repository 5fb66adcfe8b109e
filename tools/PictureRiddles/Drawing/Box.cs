using System.Numerics;

namespace NumberRiddles.Tools.PictureRiddles.Drawing;

/// <summary>A rounded rectangle around a centre point.</summary>
public sealed record Box(Vector2 Centre, float Width, float Height, float Corner, Ink? Fill, Ink? Stroke = null, float StrokeWidth = 0) : Shape;
