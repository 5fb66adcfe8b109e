namespace NumberRiddles.Game.Riddles.Explanations;

/// <summary>One sentence of a worked solution.</summary>
/// <param name="Text">The sentence, with its arithmetic written out on the riddle's own numbers.</param>
/// <param name="Highlights">Indexes into <see cref="Riddle.Numbers"/> of the shown numbers the sentence uses.</param>
/// <param name="ShowsAnswer">Whether the hidden box shows the answer at this step; true on the last step only.</param>
public sealed record ExplanationStep(string Text, IReadOnlyList<int> Highlights, bool ShowsAnswer);
