using System.Numerics;

namespace NumberRiddles.Tools.PictureRiddles.Drawing;

/// <summary>A run of straight segments with round joins and caps; closed ones may be filled, and raised like a tile.</summary>
public sealed record Polyline(IReadOnlyList<Vector2> Points, bool Closed, Ink? Fill, Ink? Stroke, float StrokeWidth, bool Raised = false) : Shape;
