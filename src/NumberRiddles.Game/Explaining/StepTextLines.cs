using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Game.Explaining;

/// <summary>
/// Breaks a step's sentence into lines that fit a width, at spaces, measured with the real font: the view draws the
/// lines as given, so what a test measures headless is what the window shows.
/// </summary>
public static class StepTextLines
{
    /// <summary>
    /// The text with a line break wherever the next word would not fit <paramref name="width"/>; a lone word too wide
    /// keeps a line of its own. A sentence of two lines breaks where the lines come out most nearly even, so that no
    /// answer ("= 8.", "1.") is left alone on the second line.
    /// </summary>
    public static string Break(string text, Font font, int fontSize, float width)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(font);
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var lines = Greedy(words, font, fontSize, width);
        return lines.Count == 2 ? Balanced(words, font, fontSize, width) : string.Join('\n', lines);
    }

    /// <summary>How many lines <see cref="Break"/> makes of <paramref name="text"/>.</summary>
    public static int Count(string text, Font font, int fontSize, float width)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(font);
        return Greedy(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), font, fontSize, width).Count;
    }

    private static List<string> Greedy(string[] words, Font font, int fontSize, float width)
    {
        var lines = new List<string>();
        var line = string.Empty;
        foreach (var word in words)
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && Width(candidate, font, fontSize) > width)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = candidate;
            }
        }

        lines.Add(line);
        return lines;
    }

    // Of the breaks that keep both lines within the width, the one whose longer line is shortest. The greedy break is
    // one of them, so there always is one and the sentence still takes two lines.
    private static string Balanced(string[] words, Font font, int fontSize, float width)
    {
        var best = string.Empty;
        var bestLonger = float.PositiveInfinity;
        for (var split = 1; split < words.Length; split++)
        {
            var first = string.Join(' ', words[..split]);
            var second = string.Join(' ', words[split..]);
            var longer = MathF.Max(Width(first, font, fontSize), Width(second, font, fontSize));
            if (longer <= width && longer < bestLonger)
            {
                bestLonger = longer;
                best = first + "\n" + second;
            }
        }

        return best;
    }

    private static float Width(string text, Font font, int fontSize) => TextMeasuring.Measurer.Measure(text, font, fontSize).X;
}
