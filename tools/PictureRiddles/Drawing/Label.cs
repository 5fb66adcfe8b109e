using System.Numerics;

namespace NumberRiddles.Tools.PictureRiddles.Drawing;

/// <summary>A text centred on a point, horizontally by its advance and vertically by its ink.</summary>
public sealed record Label(string Text, Vector2 Centre, float Size, Ink Colour) : Shape;
