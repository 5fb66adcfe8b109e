using System.Numerics;

namespace NumberRiddles.Tools.PictureRiddles.Drawing;

/// <summary>A circle, filled, outlined or both; a raised one is lit from the top left and casts a shadow.</summary>
public sealed record Disc(Vector2 Centre, float Radius, Ink? Fill, Ink? Stroke = null, float StrokeWidth = 0, bool Raised = true) : Shape;
