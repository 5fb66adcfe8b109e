using System.Numerics;

namespace NumberRiddles.Tools.PictureRiddles.Drawing;

/// <summary>A circle, filled, outlined or both.</summary>
public sealed record Disc(Vector2 Centre, float Radius, Ink? Fill, Ink? Stroke = null, float StrokeWidth = 0) : Shape;
