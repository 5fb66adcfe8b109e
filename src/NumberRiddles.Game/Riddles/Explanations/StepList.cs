namespace NumberRiddles.Game.Riddles.Explanations;

/// <summary>Collects an explanation's steps; the one that arrives at the answer closes it.</summary>
internal sealed class StepList
{
    private readonly List<ExplanationStep> steps = [];

    /// <summary>A step before the answer, using the shown numbers at <paramref name="highlights"/>.</summary>
    public StepList Add(string text, params int[] highlights)
    {
        steps.Add(new ExplanationStep(text, highlights, false));
        return this;
    }

    /// <summary>The last step, the one that shows the answer, and the finished explanation.</summary>
    public Explanation Answer(string text, params int[] highlights)
    {
        steps.Add(new ExplanationStep(text, highlights, true));
        return new Explanation(steps);
    }

    /// <summary>The indexes <paramref name="start"/> to <paramref name="start"/> + <paramref name="count"/> − 1.</summary>
    public static int[] Run(int start, int count) => [.. Enumerable.Range(start, count)];
}
