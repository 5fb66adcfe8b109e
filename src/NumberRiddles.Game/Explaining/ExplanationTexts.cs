using System.Globalization;

namespace NumberRiddles.Game.Explaining;

/// <summary>What the explanation view and its offers say to the player, in one place until the language catalogue takes them.</summary>
public static class ExplanationTexts
{
    /// <summary>The offer of an explanation, and the view's title.</summary>
    public const string Why = "Why?";

    public const string Next = "Next";

    public const string Back = "Back";

    /// <summary>The next key's caption at the last step, where it closes the view.</summary>
    public const string Done = "Done";

    /// <summary>Where the player is in the explanation: step <paramref name="step"/> (1-based) of <paramref name="steps"/>.</summary>
    public static string StepCounter(int step, int steps) => string.Create(CultureInfo.InvariantCulture, $"Step {step} of {steps}");
}
