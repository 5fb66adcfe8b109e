using System.Globalization;

namespace NumberRiddles.Desktop;

/// <summary>A logical screen size written "WIDTHxHEIGHT", such as 720x1280.</summary>
internal readonly record struct Resolution(int Width, int Height)
{
    /// <summary>The largest side a render target can have on the graphics cards we run on.</summary>
    public const int MaximumSide = 8192;

    public override string ToString() => $"{Width}x{Height}";

    public static bool TryParse(string text, out Resolution resolution, out string error)
    {
        resolution = default;
        var parts = text.Split('x', 'X', '×');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height))
        {
            error = $"--resolution takes WIDTHxHEIGHT in pixels, such as 720x1280, not \"{text}\".";
            return false;
        }

        if (width is < 1 or > MaximumSide || height is < 1 or > MaximumSide)
        {
            error = $"--resolution sides must be from 1 to {MaximumSide} pixels, not \"{text}\".";
            return false;
        }

        resolution = new Resolution(width, height);
        error = string.Empty;
        return true;
    }
}
