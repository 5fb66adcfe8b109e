namespace NumberRiddles.Tools.PictureRiddles.Drawing;

/// <summary>One flat drawing element of a picture, in canvas pixels (x right, y down).</summary>
public abstract record Shape;
