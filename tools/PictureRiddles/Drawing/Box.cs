using System.Numerics;

namespace NumberRiddles.Tools.PictureRiddles.Drawing;

/// <summary>A rounded rectangle around a centre point; a raised one is lit from the top left and casts a shadow.</summary>
public sealed record Box(Vector2 Centre, float Width, float Height, float Corner, Ink? Fill, Ink? Stroke = null, float StrokeWidth = 0, bool Raised = true) : Shape;
