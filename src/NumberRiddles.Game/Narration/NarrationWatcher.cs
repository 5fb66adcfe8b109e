using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Modes.Stats;
using NumberRiddles.Game.Riddles.Families;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Game.Narration;

/// <summary>
/// Kept for the whole run: F2 switches the narration; while it is on, this says each screen as it opens, the focused
/// control as the focus moves, each riddle as it is shown, the answer field as it changes, right and wrong answers,
/// each window that opens (notices, hints), each explanation step as it is shown, the window's own notices and the
/// advertising stand-in's video. It looks once a frame and says only what changed.
/// </summary>
public sealed class NarrationWatcher(GameServices services) : Component, IEveryFrame, IKeyHandler
{
    private string? screen;
    private ScreenObject? focused;
    private RiddleManager? riddles;
    private object? riddle;
    private ScreenObject? window;
    private string? typed;
    private string? notice;
    private bool video;
    private bool titled;
    private ExplanationView? explained;
    private int explainedStep;

    private Catalogue Texts => services.Texts;

    private Narrator Narrator => services.Narrator;

    public void OnKeyDown(KeyPress press)
    {
        if (press is not { Key: Key.F2, IsRepeat: false })
        {
            return;
        }

        services.Settings.Narration = !services.Settings.Narration;
        Narrator.Enabled = services.Settings.Narration;
        Forget();
        Narrator.Say(Texts[TextKey.SayNarrationOn], Texts);
    }

    public void EveryFrame(float frameSeconds)
    {
        if (!Narrator.Enabled)
        {
            return;
        }

        if (ScreenManager.ActiveName != screen)
        {
            Forget();
            screen = ScreenManager.ActiveName;
            var title = ScreenTitle(screen);
            titled = title is not null;
            Say(title);
        }

        FollowRiddle();
        FollowWindow();
        FollowExplanation();
        FollowFocus();
        FollowAnswer();
        FollowNotice();
        FollowVideo();
    }

    protected override void OnActivation() => Narrator.Enabled = services.Settings.Narration;

    private void Say(string? text)
    {
        if (text is not null)
        {
            Narrator.Say(text, Texts);
        }
    }

    private string? ScreenTitle(string name) => name switch
    {
        GlobalConstants.MainMenuScene => Texts[TextKey.SayScreenMainMenu],
        GlobalConstants.LevelsScene => Texts[TextKey.SayScreenLevels],
        SettingsLayout.ScreenName => Texts[TextKey.SayScreenSettings],
        PracticeScreens.Practice => Texts[TextKey.SayScreenPractice],
        PracticeScreens.EnterCode => Texts[TextKey.SayScreenEnterCode],
        PracticeScreens.Statistics => string.Join(". ", [Texts[TextKey.SayScreenStatistics], .. ScreenObject.FindComponent<StatisticsBoard>()?.Lines ?? []]),
        PracticeScreens.Daily => (ScreenObject.FindComponent<RiddleManager>()?.Session as DailySession)?.Announcement.In(Texts),
        _ => null,
    };

    private void FollowRiddle()
    {
        var manager = ScreenObject.FindComponent<RiddleManager>();
        if (manager is null)
        {
            return;
        }

        if (manager != riddles)
        {
            riddles = manager;
            manager.RegisterOnRiddleComplete(() => Say(Texts[TextKey.SayRight]));
            manager.RegisterOnRiddleWrongAnswer(() => Say(Texts[TextKey.SayWrong]));
        }

        var context = manager.CurrentRiddleContext;
        if (context is not null && !ReferenceEquals(context, riddle))
        {
            riddle = context;
            // A screen that announced itself (the daily riddle) has said its title already.
            var level = ScreenObject.Find(RiddleManager.LevelNumberObject)?.GetComponent<TextLabel>()?.Text;
            Say(string.IsNullOrEmpty(level) || titled ? null : level);
            titled = false;
            Say(RiddleFamilies.Of(context.RiddleType).Speak(context, Texts));
        }
    }

    private void FollowWindow()
    {
        var top = ScreenObject.FindComponent<DialogManager>()?.TopModal;
        if (top == window)
        {
            return;
        }

        window = top;
        if (top is not null)
        {
            Say(string.Join(". ", Labels(top)));
        }
    }

    // The step is said before the focus lands on Next, so that opening the view says first what it shows.
    private void FollowExplanation()
    {
        var view = ScreenObject.FindComponent<ExplanationView>();
        if (view is null || view.IsClosed)
        {
            explained = null;
            return;
        }

        if (view == explained && view.Step == explainedStep)
        {
            return;
        }

        explained = view;
        explainedStep = view.Step;
        Say($"{Texts.Format(TextKey.ExplanationStep, view.Step + 1, view.StepCount)}. {view.ShownStep.Text}");
    }

    private void FollowFocus()
    {
        var now = FocusService.Focused;
        if (now == focused)
        {
            return;
        }

        focused = now;
        if (now is not null)
        {
            Say(Texts.Format(TextKey.SayButton, Labels(now).FirstOrDefault() ?? now.Name));
        }
    }

    private void FollowAnswer()
    {
        var now = ScreenObject.Find(AnswerField.ObjectName)?.GetComponent<SymbolContainer>()?.Typed;
        if (now == typed)
        {
            return;
        }

        var before = typed;
        typed = now;
        if (before is not null && now is not null)
        {
            Say(now.Length == 0 ? Texts[TextKey.SayAnswerEmpty] : Texts.Format(TextKey.SayAnswerField, now));
        }
    }

    // A notice at the foot of the window (a screenshot saved, no sound device); one shown again is a new string.
    private void FollowNotice()
    {
        var now = HostNotice.Text;
        if (ReferenceEquals(now, notice))
        {
            return;
        }

        notice = now;
        Say(now);
    }

    // The video covers the screen and takes every key; its skip key is said with it, as the way out.
    private void FollowVideo()
    {
        if (Advertising.IsShowing == video)
        {
            return;
        }

        video = Advertising.IsShowing;
        if (video)
        {
            Say($"{services.HostTexts.VideoTitle}. {Texts.Format(TextKey.SayButton, services.HostTexts.SkipCaption)}");
        }
    }

    private void Forget()
    {
        screen = null;
        focused = null;
        riddle = null;
        window = null;
        typed = null;
        explained = null;
    }

    private static IEnumerable<string> Labels(ScreenObject node)
    {
        if (!node.Active)
        {
            yield break;
        }

        if (node.GetComponent<TextLabel>() is { Text: { Length: > 0 } text })
        {
            yield return text.ReplaceLineEndings(" ");
        }

        foreach (var child in node.Children)
        {
            foreach (var label in Labels(child))
            {
                yield return label;
            }
        }
    }
}
