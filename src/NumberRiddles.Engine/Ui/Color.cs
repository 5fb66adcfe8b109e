namespace NumberRiddles.Engine.Ui;

/// <summary>A colour as red, green, blue and opacity, each from 0 to 1.</summary>
/// <param name="R">Red.</param>
/// <param name="G">Green.</param>
/// <param name="B">Blue.</param>
/// <param name="A">Opacity: 1 is opaque.</param>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    /// <summary>Opaque white, the default colour of images and labels.</summary>
    public static Color White => new(1f, 1f, 1f);

    /// <summary>Opaque black.</summary>
    public static Color Black => new(0f, 0f, 0f);

    /// <summary>Fully transparent.</summary>
    public static Color Transparent => new(0f, 0f, 0f, 0f);
}
