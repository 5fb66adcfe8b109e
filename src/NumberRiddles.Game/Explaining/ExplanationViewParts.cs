using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Languages;

namespace NumberRiddles.Game.Explaining;

/// <summary>The labels and keys of one explanation view that change from step to step, as its layout built them.</summary>
public sealed class ExplanationViewParts : Component
{
    /// <summary>The authored size of a step's text; a sentence that would take more than two lines is drawn smaller, and one still too long at the smallest size takes a third line.</summary>
    public const int TextFontSize = 52;

    /// <summary>The smallest authored size a step's text is drawn at.</summary>
    public const int SmallestTextFontSize = 38;

    /// <summary>The most lines a step's text takes.</summary>
    public const int MaxLines = 2;

    private static readonly Color disabledCaption = new(0.62f, 0.66f, 0.74f);

    /// <summary>The texts of the language the view was built in.</summary>
    public required Catalogue Texts { get; init; }

    public required TextLabel Counter { get; init; }

    public required TextLabel Text { get; init; }

    /// <summary>The width the step's text may take, in pixels.</summary>
    public required float TextWidth { get; init; }

    public required ClickAnimation BackLook { get; init; }

    public required TextLabel BackCaption { get; init; }

    public required TextLabel NextCaption { get; init; }

    /// <summary>The font size, in pixels of this screen, at which <paramref name="sentence"/> fits in two lines (or the smallest).</summary>
    public int FittingFontSize(string sentence)
    {
        ArgumentNullException.ThrowIfNull(sentence);
        var font = Text.Font!;
        var size = TextFontSize;
        while (size > SmallestTextFontSize && StepTextLines.Count(sentence, font, Scaled(size), TextWidth) > MaxLines)
        {
            size -= 2;
        }

        return Scaled(size);
    }

    /// <summary>Shows <paramref name="sentence"/> broken into lines that fit.</summary>
    public void ShowText(string sentence)
    {
        var size = FittingFontSize(sentence);
        Text.FontSize = size;
        Text.Text = StepTextLines.Break(sentence, Text.Font!, size, TextWidth);
    }

    /// <summary>The back key looks and acts disabled at the first step, where there is nothing to go back to.</summary>
    public void SetBackEnabled(bool enabled)
    {
        BackLook.DisabledButton = !enabled;
        BackCaption.Color = enabled ? Color.White : disabledCaption;
    }

    internal static ExplanationViewParts Of(ScreenObject root) =>
        root.GetComponent<ExplanationViewParts>()
            ?? throw new InvalidOperationException($"The explanation view \"{root.Name}\" has no {nameof(ExplanationViewParts)}.");

    private static int Scaled(int authored) => (int)(authored * RatioConstants.TextRatio);
}
