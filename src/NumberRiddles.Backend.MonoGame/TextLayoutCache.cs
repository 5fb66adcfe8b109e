using FontStashSharp;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// Breaks label texts into lines, measured with the engine's measurer so drawn lines sit where the engine
/// laid them out, with the rectangle each line's glyphs cover as the font draws them; kept per text, font, size and
/// width so a steady frame breaks and allocates nothing.
/// </summary>
internal sealed class TextLayoutCache
{
    private const int MaximumEntries = 1024;
    private readonly Dictionary<(string Text, Font Font, int Size, int Width), TextLine[]> layouts = [];

    /// <summary>The lines of <paramref name="text"/>; <paramref name="glyphs"/> is the font as drawn at that size.</summary>
    public TextLine[] Lines(string text, Font font, int size, float wrapWidth, SpriteFontBase glyphs)
    {
        var width = float.IsPositiveInfinity(wrapWidth) ? int.MaxValue : Math.Max(0, (int)MathF.Floor(wrapWidth));
        var key = (text, font, size, width);
        if (!layouts.TryGetValue(key, out var lines))
        {
            if (layouts.Count >= MaximumEntries)
            {
                layouts.Clear();
            }

            lines = Break(text, font, size, width, glyphs);
            layouts.Add(key, lines);
        }

        return lines;
    }

    private static TextLine[] Break(string text, Font font, int size, int width, SpriteFontBase glyphs)
    {
        var lines = new List<(string Text, float Width)>();
        foreach (var paragraph in text.Split('\n'))
        {
            BreakParagraph(paragraph, font, size, width, lines);
        }

        return [.. lines.Select(line => WithInk(line.Text, line.Width, glyphs))];
    }

    // Words move to the next line when the line would outgrow the width; a word wider than the width keeps a line of its own.
    private static void BreakParagraph(string paragraph, Font font, int size, int width, List<(string Text, float Width)> lines)
    {
        var whole = WidthOf(paragraph, font, size);
        if (whole <= width)
        {
            lines.Add((paragraph, whole));
            return;
        }

        var line = string.Empty;
        foreach (var word in paragraph.Split(' '))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && WidthOf(candidate, font, size) > width)
            {
                lines.Add((line, WidthOf(line, font, size)));
                line = word;
            }
            else
            {
                line = candidate;
            }
        }

        lines.Add((line, WidthOf(line, font, size)));
    }

    // The glyphs' own bounds, widened to the line's box should they leave out any part of it.
    private static TextLine WithInk(string text, float width, SpriteFontBase glyphs)
    {
        var ink = glyphs.TextBounds(text, XnaVector2.Zero);
        return new TextLine(text, width, MathF.Min(ink.X, 0f), MathF.Min(ink.Y, 0f), MathF.Max(ink.X2, width), MathF.Max(ink.Y2, glyphs.LineHeight));
    }

    private static float WidthOf(string text, Font font, int size) => TextMeasuring.Measurer.Measure(text, font, size).X;
}
