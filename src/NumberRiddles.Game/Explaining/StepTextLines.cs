using System.Text;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Game.Explaining;

/// <summary>
/// Breaks a step's sentence into lines that fit a width, at spaces, measured with the real font: the view draws the
/// lines as given, so what a test measures headless is what the window shows.
/// </summary>
public static class StepTextLines
{
    /// <summary>The text with a line break wherever the next word would not fit <paramref name="width"/>; a lone word too wide keeps a line of its own.</summary>
    public static string Break(string text, Font font, int fontSize, float width)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(font);
        var result = new StringBuilder(text.Length + 8);
        var line = new StringBuilder();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && TextMeasuring.Measurer.Measure(candidate, font, fontSize).X > width)
            {
                result.Append(line).Append('\n');
                line.Clear().Append(word);
            }
            else
            {
                line.Clear().Append(candidate);
            }
        }

        return result.Append(line).ToString();
    }

    /// <summary>How many lines <see cref="Break"/> makes of <paramref name="text"/>.</summary>
    public static int Count(string text, Font font, int fontSize, float width) =>
        Break(text, font, fontSize, width).Split('\n').Length;
}
