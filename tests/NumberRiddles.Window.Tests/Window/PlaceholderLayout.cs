using System.Numerics;

namespace NumberRiddles.Window.Tests.Window;

/// <summary>Where the placeholder first screen puts things, in engine positions, for a logical screen size.</summary>
internal static class PlaceholderLayout
{
    public const string RestingButtonSprite = "Symbols/Ui/WideButton.png";
    public const string ClickedButtonSprite = "Symbols/Ui/WideButtonPressed.png";

    /// <summary>The sprite pixel shown at <see cref="ButtonSample"/>: a quarter in from the left, half-way down.</summary>
    public const int SpriteSampleX = 190;
    public const int SpriteSampleY = 100;

    public static Vector2 ButtonCentre(int width, int height) => new(width / 2f, height * 0.35f);

    /// <summary>A point on the button clear of its caption, a quarter of its width in from the left.</summary>
    public static Vector2 ButtonSample(int width, int height) => new(width * 0.375f, height * 0.35f);

    /// <summary>Points that show only the background: corners and edges away from every element.</summary>
    public static Vector2[] BackgroundPoints(int width, int height) =>
    [
        new(width * 0.05f, height * 0.05f),
        new(width * 0.95f, height * 0.95f),
        new(width * 0.5f, height * 0.02f),
        new(width * 0.05f, height * 0.6f),
    ];
}
