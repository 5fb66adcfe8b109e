using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles.Explanations;

namespace NumberRiddles.Tests.Explanations;

/// <summary>How many lines a step takes at 720 × 1280, wrapped at spaces and measured with the game's font.</summary>
internal static class StepFit
{
    public const int ScreenWidth = 720;
    public const int ScreenHeight = 1280;

    /// <summary>The step font size at 720 × 1280, cut to whole pixels as the game cuts scaled sizes.</summary>
    public static int FontSize => (int)(ExplanationLayout.StepFontSize * (float)ScreenHeight / 1920f);

    public static float Width => ExplanationLayout.StepWidthShare * ScreenWidth;

    private static Font Font => ResourceLoader.LoadFont(ResourcePath.font);

    /// <summary>The lines of <paramref name="text"/> when every line takes as many words as fit <see cref="Width"/>.</summary>
    public static List<string> Lines(string text)
    {
        var lines = new List<string>();
        var line = string.Empty;
        foreach (var word in text.Split(' '))
        {
            var longer = line.Length == 0 ? word : $"{line} {word}";
            if (line.Length > 0 && Measure(longer) > Width)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = longer;
            }
        }

        lines.Add(line);
        return lines;
    }

    /// <summary>Whether the text fits the step's room; a single word wider than a line never does.</summary>
    public static bool Fits(string text)
    {
        var lines = Lines(text);
        return lines.Count <= ExplanationLayout.MaxStepLines && lines.All(line => Measure(line) <= Width);
    }

    private static float Measure(string text) => TrueTypeTextMeasurer.Instance.Measure(text, Font, FontSize).X;
}
