using System.Globalization;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Explanations;
using NumberRiddles.Game.Riddles.Families;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Explaining;

/// <summary>
/// A riddle's worked solution, step by step, in a panel over the lower part of the screen, so the riddle above stays
/// in sight: each step marks the numbers it uses on the riddle display, and the last writes the answer into the
/// hidden box. Next and Back step (clicks, or the focus with Enter, Space, A); the close key, Escape and B close it.
/// It changes nothing of the level: closing takes every mark away, and the answer field, the help state and the
/// progress file are never touched. Open it with <see cref="Open(RiddleContext)"/> on a screen whose task area
/// shows that context's riddle.
/// </summary>
public sealed class ExplanationView : Component
{
    /// <summary>The view's template, as the trace names it when it opens and closes.</summary>
    public const string TemplatePath = "Prefabs/ExplanationView";

    private readonly RiddleHighlights highlights = new();
    private RiddleContext riddleContext = null!;
    private Explanation explanation = null!;
    private ExplanationViewParts parts = null!;
    private bool closed;

    /// <summary>The step on show, 0-based.</summary>
    public int Step { get; private set; }

    /// <summary>How many steps the explanation has.</summary>
    public int StepCount => explanation.Steps.Count;

    /// <summary>The step on show.</summary>
    public ExplanationStep ShownStep => explanation.Steps[Step];

    /// <summary>True once the view has closed.</summary>
    public bool IsClosed => closed;

    /// <summary>
    /// Opens the explanation of <paramref name="riddleContext"/>, worked out by its family in the language the view
    /// is written in, over the current screen.
    /// </summary>
    public static ExplanationView Open(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        return Open(riddleContext, texts => RiddleFamilies.Of(riddleContext.RiddleType).Explain(riddleContext, texts));
    }

    /// <summary>Opens <paramref name="explanation"/> of <paramref name="riddleContext"/> over the current screen, at its first step.</summary>
    /// <exception cref="ArgumentException">When the explanation has no step.</exception>
    public static ExplanationView Open(RiddleContext riddleContext, Explanation explanation)
    {
        ArgumentNullException.ThrowIfNull(explanation);
        return Open(riddleContext, _ => explanation);
    }

    private static ExplanationView Open(RiddleContext riddleContext, Func<Catalogue, Explanation> explain)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var root = ResourceLoader.LoadTemplate(TemplatePath).Instantiate();
        var view = root.GetComponent<ExplanationView>()
            ?? throw new InvalidOperationException($"The template \"{TemplatePath}\" has no {nameof(ExplanationView)} on its root.");
        Explanation explanation;
        try
        {
            explanation = explain(ExplanationViewParts.Of(root).Texts);
            if (explanation.Steps.Count == 0)
            {
                throw new ArgumentException($"The explanation of {riddleContext.RiddleType} rule {riddleContext.RiddleIndex} has no step to show.", nameof(explain));
            }
        }
        catch
        {
            root.Destroy();
            throw;
        }

        root.SetParent(UiModelExtension.Canvas);
        view.Begin(riddleContext, explanation);
        return view;
    }

    /// <summary>Shows the next step; at the last step, closes the view.</summary>
    public void Next()
    {
        if (Step + 1 < StepCount)
        {
            ShowStep(Step + 1);
        }
        else
        {
            Close();
        }
    }

    /// <summary>Shows the previous step; at the first, nothing.</summary>
    public void Back()
    {
        if (Step > 0)
        {
            ShowStep(Step - 1);
        }
    }

    /// <summary>Takes the marks off the riddle and closes the view; the focus goes back to where it was.</summary>
    public void Close()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        highlights.Clear();
        Owner.Destroy();
    }

    protected override void OnRemoval() => highlights.Clear();

    private void Begin(RiddleContext context, Explanation worked)
    {
        riddleContext = context;
        explanation = worked;
        parts = ExplanationViewParts.Of(Owner);
        ShowStep(0);
    }

    private void ShowStep(int index)
    {
        Step = index;
        var step = explanation.Steps[index];
        parts.Counter.Text = parts.Texts.Format(TextKey.ExplanationStep, index + 1, StepCount);
        parts.ShowText(step.Text);
        parts.SetBackEnabled(index > 0);
        parts.NextCaption.Text = parts.Texts[index + 1 < StepCount ? TextKey.ExplanationNext : TextKey.ExplanationDone];
        highlights.Show(riddleContext, step);
        GameTrace.Line("explanation", string.Create(CultureInfo.InvariantCulture, $"{riddleContext.RiddleType} {riddleContext.RiddleIndex} {index + 1}/{StepCount}"));
    }
}
