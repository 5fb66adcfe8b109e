using System.Globalization;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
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
    private SuccessMoment? moment;
    private bool returningToGrid;

    private event Action? OnRiddleStart;

    private event Action? OnRiddleComplete;

    private event Action? OnRiddleWrongAnswer;

    private event Action<bool>? OnHelpUnlocked;

    /// <summary>The context of the level on screen: the very object the progress list holds.</summary>
    public RiddleContext CurrentRiddleContext { get; private set; } = null!;

    /// <summary>The session this screen plays instead of the level path (practice, the daily riddle); null on the level path.</summary>
    public IPlaySession? Session { get; init; }

    /// <summary>
    /// Checks <paramref name="answer"/> (null when nothing was typed) against the riddle of the level. A right answer
    /// on the newest level creates and saves the next one at once and makes it the level that the answer field and
    /// the keys work on; the solved riddle stays on screen, completed, for the success moment, and then the next
    /// riddle comes in. On an older level the moment plays before the level grid opens, and further answers wait
    /// for nothing.
    /// </summary>
    public void SubmitAnswer(int? answer)
    {
        if (Session is { } session)
        {
            SubmitToSession(session, answer);
            return;
        }

        if (returningToGrid)
        {
            return;
        }

        var solved = CurrentRiddleContext;
        if (answer is not { } value || value != solved.Riddle.Answer)
        {
            OnRiddleWrongAnswer?.Invoke();
            return;
        }

        OnRiddleComplete?.Invoke();
        var index = solved.Riddle.Index;
        if (FileOperation.Instance.LoadRiddles().Count != index + 1)
        {
            returningToGrid = true;
            Celebrate(solved, () => ScreenManager.Load(GlobalConstants.LevelsScene));
            return;
        }

        var next = RiddleOrderManager.GetRiddleContext(index + 1);
        Open(next);
        Celebrate(solved, () => Show(next));
    }

    /// <summary>The hint of the current riddle's rule in the language on show; empty when the rule has none.</summary>
    public string? GetDescription() => string.IsNullOrEmpty(riddleGenerator.GetHelp()) ? riddleGenerator.GetHelp() : texts[TextKey.Hint(riddleGenerator)];

    public void RegisterOnRiddleStart(Action action) => OnRiddleStart += action;

    public void RegisterOnRiddleComplete(Action action) => OnRiddleComplete += action;

    public void RegisterOnRiddleWrongAnswer(Action action) => OnRiddleWrongAnswer += action;

    /// <summary>Called when a video unlocks the hint (false) or the answer (true) of the level on screen.</summary>
    public void RegisterOnHelpUnlocked(Action<bool> action) => OnHelpUnlocked += action;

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
            OnHelpUnlocked?.Invoke(true);
        }
        else
        {
            context.HasHelp = true;
            dialogManager.CreateDialogModal(texts[TextKey.Help], hint);
            OnHelpUnlocked?.Invoke(false);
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
        moment = ScreenObject.FindComponent<SuccessMoment>();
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

    private void RenderNewTask(int index) => DisplayRiddle(RiddleOrderManager.GetRiddleContext(index));

    private void DisplayRiddle(RiddleContext riddleContext)
    {
        Open(riddleContext);
        Show(riddleContext);
    }

    // The level the keys, the help and the label work on from now; its riddle may be shown a moment later.
    private void Open(RiddleContext riddleContext)
    {
        CurrentRiddleContext = riddleContext;
        riddleGenerator = RiddleService.GetGenerator(riddleContext.RiddleType, riddleContext.RiddleIndex);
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

    private void Show(RiddleContext riddleContext)
    {
        Render(riddleContext);
        if (Session is null)
        {
            GameTrace.Line("shown", (riddleContext.Riddle.Index + 1).ToString(CultureInfo.InvariantCulture));
        }
    }

    private void Render(RiddleContext riddleContext) => DisplayService.GetDisplay(riddleContext.RiddleType).Render(riddleContext, texts);

    private void Celebrate(RiddleContext solved, Action then)
    {
        if (moment is null)
        {
            then();
            return;
        }

        moment.Play(solved.Riddle.Answer.ToString(CultureInfo.InvariantCulture), () => ShowCompleted(solved), then);
    }

    // The solved riddle with its answer in the hidden number's place; a riddle without one (an equation, a picture,
    // an odd one out) stays as it is, the answer field shows the answer.
    private void ShowCompleted(RiddleContext solved)
    {
        var numbers = solved.Riddle.Numbers;
        if (!numbers.Contains(RiddleConstants.HiddenAnswer))
        {
            return;
        }

        var riddle = solved.Riddle;
        var completed = new RiddleContext
        {
            RiddleType = solved.RiddleType,
            RiddleIndex = solved.RiddleIndex,
            Width = solved.Width,
            Height = solved.Height,
            Riddle = new Riddle
            {
                Index = riddle.Index,
                Answer = riddle.Answer,
                Text = riddle.Text,
                ImagePath = riddle.ImagePath,
                Numbers = numbers.ConvertAll(number => number == RiddleConstants.HiddenAnswer ? riddle.Answer : number),
            },
        };
        Render(completed);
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
        LevelNumber.Text = session.Title.In(texts);
        description.Text = session.Caption.In(texts);
    }
}
