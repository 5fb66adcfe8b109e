using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// Breaks label texts into lines, measured with the engine's measurer so drawn lines sit where the engine
/// laid them out; kept per text, font, size and width so a steady frame breaks and allocates nothing.
/// </summary>
internal sealed class TextLayoutCache
{
    private const int MaximumEntries = 1024;
    private readonly Dictionary<(string Text, Font Font, int Size, int Width), TextLine[]> layouts = [];

    public TextLine[] Lines(string text, Font font, int size, float wrapWidth)
    {
        var width = float.IsPositiveInfinity(wrapWidth) ? int.MaxValue : Math.Max(0, (int)MathF.Floor(wrapWidth));
        var key = (text, font, size, width);
        if (!layouts.TryGetValue(key, out var lines))
        {
            if (layouts.Count >= MaximumEntries)
            {
                layouts.Clear();
            }

            lines = Break(text, font, size, width);
            layouts.Add(key, lines);
        }

        return lines;
    }

    private static TextLine[] Break(string text, Font font, int size, int width)
    {
        var lines = new List<TextLine>();
        foreach (var paragraph in text.Split('\n'))
        {
            BreakParagraph(paragraph, font, size, width, lines);
        }

        return [.. lines];
    }

    // Words move to the next line when the line would outgrow the width; a word wider than the width keeps a line of its own.
    private static void BreakParagraph(string paragraph, Font font, int size, int width, List<TextLine> lines)
    {
        var whole = WidthOf(paragraph, font, size);
        if (whole <= width)
        {
            lines.Add(new TextLine(paragraph, whole));
            return;
        }

        var line = string.Empty;
        foreach (var word in paragraph.Split(' '))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && WidthOf(candidate, font, size) > width)
            {
                lines.Add(new TextLine(line, WidthOf(line, font, size)));
                line = word;
            }
            else
            {
                line = candidate;
            }
        }

        lines.Add(new TextLine(line, WidthOf(line, font, size)));
    }

    private static float WidthOf(string text, Font font, int size) => TextMeasuring.Measurer.Measure(text, font, size).X;
}
