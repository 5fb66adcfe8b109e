namespace NumberRiddles.Engine.Ui;

/// <summary>The text-measuring service that labels use for their preferred size.</summary>
public static class TextMeasuring
{
    /// <summary>The measurer in use; the TrueType one unless a host installs its own.</summary>
    public static ITextMeasurer Measurer { get; set; } = TrueTypeTextMeasurer.Instance;

    internal static void Reset() => Measurer = TrueTypeTextMeasurer.Instance;
}
