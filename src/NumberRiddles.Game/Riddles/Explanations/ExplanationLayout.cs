namespace NumberRiddles.Game.Riddles.Explanations;

/// <summary>
/// The room an explanation step is written for. Every step of every riddle fits it, which the explanation view
/// relies on so that Next and Back never move the panel's lines around.
/// </summary>
public static class ExplanationLayout
{
    /// <summary>The steps' font size at 1080 × 1920, scaled with the screen height like every authored size (29 at 720 × 1280).</summary>
    public const int StepFontSize = 44;

    /// <summary>The width a step's lines may take, as a share of the screen width.</summary>
    public const float StepWidthShare = 0.88f;

    /// <summary>The most lines a step wraps to at that size and width.</summary>
    public const int MaxStepLines = 2;
}
