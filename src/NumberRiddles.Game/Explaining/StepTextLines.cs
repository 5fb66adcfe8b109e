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
        var balanced = lines.Count == 2 ? Balanced(words, font, fontSize, width) : string.Empty;
        return balanced.Length > 0 ? balanced : string.Join('\n', lines);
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

    // Of the breaks that keep both lines within the width, the one whose longer line is shortest: a sum stays whole
    // where it can, else it breaks after an operator, so the second line never opens with one; failing both, any
    // break. Empty when no break keeps both lines within the width (a lone word too wide).
    private static string Balanced(string[] words, Font font, int fontSize, float width)
    {
        foreach (var allowed in (Func<string, string, bool>[])[
            (before, after) => !IsOperator(before) && !IsOperator(after),
            (_, after) => !IsOperator(after),
            (_, _) => true])
        {
            var best = Balanced(words, font, fontSize, width, allowed);
            if (best.Length > 0)
            {
                return best;
            }
        }

        return string.Empty;
    }

    private static string Balanced(string[] words, Font font, int fontSize, float width, Func<string, string, bool> allowed)
    {
        var best = string.Empty;
        var bestLonger = float.PositiveInfinity;
        for (var split = 1; split < words.Length; split++)
        {
            if (!allowed(words[split - 1], words[split]))
            {
                continue;
            }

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

    private static bool IsOperator(string word) => word is "+" or "-" or "\u2212" or "=" or "\u00D7" or "\u00F7" or "\u00B7";

    private static float Width(string text, Font font, int fontSize) => TextMeasuring.Measurer.Measure(text, font, fontSize).X;
}
