namespace NumberRiddles.Game.Riddles.Explanations;

/// <summary>A riddle's worked solution, step by step; the last step arrives at the answer.</summary>
public sealed record Explanation(IReadOnlyList<ExplanationStep> Steps);
