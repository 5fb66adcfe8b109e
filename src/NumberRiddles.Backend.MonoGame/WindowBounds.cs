using System.Globalization;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>Where the window's client area sits on the display and how large it is, in display pixels.</summary>
public readonly record struct WindowBounds(int X, int Y, int Width, int Height)
{
    /// <summary>The form kept in the preferences: "x,y,width,height".</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{X},{Y},{Width},{Height}");

    /// <summary>Reads the form of <see cref="ToString"/>; false for anything else, such as a hand-edited or damaged value.</summary>
    public static bool TryParse(string text, out WindowBounds bounds)
    {
        ArgumentNullException.ThrowIfNull(text);
        bounds = default;
        var parts = text.Split(',');
        var numbers = new int[4];
        if (parts.Length != numbers.Length)
        {
            return false;
        }

        for (var part = 0; part < parts.Length; part++)
        {
            if (!int.TryParse(parts[part], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[part]))
            {
                return false;
            }
        }

        bounds = new WindowBounds(numbers[0], numbers[1], numbers[2], numbers[3]);
        return true;
    }
}
