using System.Globalization;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;

namespace NumberRiddles.Game.Managers;

/// <summary>
/// The game screen's controller: opens the chosen level, checks each submitted answer, then shows the next
/// level in place or, after an older level, returns to the level grid. The screen's other parts follow it
/// through its three events. Give it an activation order below theirs: it shows the first riddle while it
/// activates, and they read its state in their own activation.
/// </summary>
public sealed class RiddleManager(Catalogue texts) : Component, AdListener
{
    /// <summary>The object names the controller looks up on creation.</summary>
    public const string LevelNameObject = "LevelName";
    public const string LevelNumberObject = "LevelNumber";

    private RiddleGenerator riddleGenerator = null!;
    private TextLabel description = null!;
    private TextLabel LevelNumber = null!;
    private DialogManager dialogManager = null!;

    private event Action? OnRiddleStart;

    private event Action? OnRiddleComplete;

    private event Action? OnRiddleWrongAnswer;

    /// <summary>The context of the level on screen: the very object the progress list holds.</summary>
    public RiddleContext CurrentRiddleContext { get; private set; } = null!;

    /// <summary>The session this screen plays instead of the level path (practice, the daily riddle); null on the level path.</summary>
    public IPlaySession? Session { get; init; }

    /// <summary>Checks <paramref name="answer"/> (null when nothing was typed) against the riddle on screen.</summary>
    public void SubmitAnswer(int? answer)
    {
        if (Session is { } session)
        {
            SubmitToSession(session, answer);
            return;
        }

        if (answer is not { } value || value != CurrentRiddleContext.Riddle.Answer)
        {
            OnRiddleWrongAnswer?.Invoke();
            return;
        }

        OnRiddleComplete?.Invoke();
        var index = CurrentRiddleContext.Riddle.Index;
        if (FileOperation.Instance.LoadRiddles().Count != index + 1)
        {
            ScreenManager.Load(GlobalConstants.LevelsScene);
            return;
        }

        RenderNewTask(index + 1);
    }

    /// <summary>The hint of the current riddle's rule in the language on show; empty when the rule has none.</summary>
    public string? GetDescription() => string.IsNullOrEmpty(riddleGenerator.GetHelp()) ? riddleGenerator.GetHelp() : texts[TextKey.Hint(riddleGenerator)];

    public void RegisterOnRiddleStart(Action action) => OnRiddleStart += action;

    public void RegisterOnRiddleComplete(Action action) => OnRiddleComplete += action;

    public void RegisterOnRiddleWrongAnswer(Action action) => OnRiddleWrongAnswer += action;

    /// <summary>
    /// A video watched to its end unlocks the hint, or the answer once the hint is known (or the riddle has
    /// none), shows it in place of the ads window and saves it with the level. A skipped or failed video
    /// grants nothing and leaves the window open.
    /// </summary>
    public void OnAdsDidFinish(string placementId, AdShowResult showResult)
    {
        if (showResult != AdShowResult.Finished)
        {
            return;
        }

        dialogManager.CloseModal();
        var context = CurrentRiddleContext;
        var hint = GetDescription();
        if (context.HasHelp || string.IsNullOrEmpty(hint))
        {
            context.HasSolution = true;
            dialogManager.CreateAnswerModal(texts[TextKey.Answer], context.Riddle.Answer, new WhyOffer(context, texts[TextKey.Why]));
        }
        else
        {
            context.HasHelp = true;
            dialogManager.CreateDialogModal(texts[TextKey.Help], hint);
        }

        FileOperation.Instance.SaveRiddle(context);
    }

    protected override void OnCreation()
    {
        description = LabelOf(LevelNameObject);
        description.Text = string.Empty;
        LevelNumber = LabelOf(LevelNumberObject);
        dialogManager = ScreenObject.FindComponent<DialogManager>()
            ?? throw new InvalidOperationException($"The screen \"{ScreenManager.ActiveName}\" has no {nameof(DialogManager)} for the rewards.");

        // Subscribed before any other part can (they subscribe on activation), so the sounds come first.
        RegisterOnRiddleComplete(() => AudioManager.Instance?.PlaySuccess());
        RegisterOnRiddleWrongAnswer(() => AudioManager.Instance?.PlayFail());
    }

    protected override void OnActivation()
    {
        if (Session is { } session)
        {
            DisplayRiddle(session.Current);
            return;
        }

        RenderNewTask(Math.Max(LevelManager.RiddleToLoad - 1, 0));
        Advertising.AddListener(this);
    }

    protected override void OnRemoval()
    {
        if (Session is null)
        {
            Advertising.RemoveListener(this);
        }
    }

    private static TextLabel LabelOf(string name) =>
        ScreenObject.Find(name)?.GetComponent<TextLabel>()
            ?? throw new InvalidOperationException($"The screen \"{ScreenManager.ActiveName}\" has no \"{name}\" object with a {nameof(TextLabel)}.");

    private void RenderNewTask(int index)
    {
        CurrentRiddleContext = RiddleOrderManager.GetRiddleContext(index);
        DisplayRiddle(CurrentRiddleContext);
    }

    private void DisplayRiddle(RiddleContext riddleContext)
    {
        CurrentRiddleContext = riddleContext;
        riddleGenerator = RiddleService.GetGenerator(riddleContext.RiddleType, riddleContext.RiddleIndex);
        DisplayService.GetDisplay(riddleContext.RiddleType).Render(riddleContext, texts);
        OnRiddleStart?.Invoke();
        if (Session is { } session)
        {
            ShowSession(session);
        }
        else
        {
            LevelNumber.Text = texts.Format(TextKey.LevelNumber, riddleContext.Riddle.Index + 1);
            GameTrace.Line("level", (riddleContext.Riddle.Index + 1).ToString(CultureInfo.InvariantCulture));
        }

        RiddleTraceLine.Write(riddleContext);
    }

    private void SubmitToSession(IPlaySession session, int? answer)
    {
        if (session.Submit(answer) == Outcome.Wrong)
        {
            OnRiddleWrongAnswer?.Invoke();
            return;
        }

        OnRiddleComplete?.Invoke();
        if (session.Advance())
        {
            DisplayRiddle(session.Current);
        }
        else
        {
            ShowSession(session);
        }
    }

    private void ShowSession(IPlaySession session)
    {
        LevelNumber.Text = session.Title;
        description.Text = session.Caption;
    }
}
