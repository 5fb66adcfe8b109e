/*
 * Drives the in-game help flow: a release opens a window chosen from the current riddle's state,
 * and ad events keep that window's play button and this button's caption up to date. Creation
 * looks up the label and the riddle manager, and activation then subscribes to ads, riddle starts
 * and window closing, so it relies on creation having run. The play button found on release is
 * held until the window closes or a video finishes, and the ad-ready event uses it to undo the
 * greyed look. Nothing here grants a reward; the code only reads what the riddle context holds.
 */
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Screens;
using NumberRiddles.Game.Shell;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>
/// The help button of the game screen: offers the hint, then the answer, each for a rewarded video, and shows
/// the answer without a video once it is unlocked. Its caption says which reward comes next. While no video
/// can be shown, the ads window's play button says so in grey and gives no feedback.
/// </summary>
public sealed class HelpButton(Catalogue texts) : Component, IReleaseHandler, AdListener
{
    public const string ObjectName = "HelpButton";

    public const float answerSizeRatio = 0.6f;

    /// <summary>The colour of the play button's caption while no video can be shown.</summary>
    public static readonly Color NoAdsColor = new(0.5f, 0.5f, 0.5f, 1f);

    private TextLabel text = null!;
    /// <summary>
    /// The label's full font size, from which both caption sizes are computed, so repeated caption
    /// changes don't shrink it step by step.
    /// </summary>
    private int size;
    private RiddleManager riddleManager = null!;
    private DialogManager? dialogManager;
    private ScreenObject? adsPlayButton;
    /// <summary>
    /// The caption that the no-ads text replaced; null means there is none to give back.
    /// </summary>
    private string? adsButtonStringSaver;
    private Color adsButtonColorSaver;

    private event Action? OnClick;

    public void OnClickRegistration(Action handler) => OnClick += handler;

    public void OnPointerRelease(PointerEvent pointer)
    {
        // Handlers run before the window is opened; with none registered this does nothing.
        OnClick?.Invoke();
        OpenWindow();
        // The search is by name, so it has to follow the opening of the window. A null result
        // skips the no-ads look.
        adsPlayButton = ScreenObject.Find(AdsWindowLayout.PlayButtonName);
        if (adsPlayButton is not null && (!Advertising.IsReady() || !Advertising.IsSupported))
        {
            ShowNoAds(adsPlayButton);
        }
    }

    /// <summary>The caption for the next reward: "Help" before the hint, "Answer" (smaller) after it or without one.</summary>
    public void SetButtonText()
    {
        var context = riddleManager.CurrentRiddleContext;
        // This test mirrors the branches of OpenWindow: the caption is "Help" just where that
        // method offers the hint. Change both together.
        if (context.HasSolution || context.HasHelp || !HasHint())
        {
            text.Text = texts[TextKey.Answer];
            // The cast drops the fraction: a size of 48 gives 28.8, shown as 28.
            text.FontSize = (int)(size * answerSizeRatio);
        }
        else
        {
            text.Text = texts[TextKey.Help];
            text.FontSize = size;
        }
    }

    /// <summary>
    /// Runs when a window closes, so a later ad-ready event doesn't touch a button of a closed
    /// window.
    /// </summary>
    public void AdsHandler() => adsPlayButton = null;

    public void OnAdsReady(string placementId)
    {
        if (adsPlayButton is not null && Advertising.IsSupported)
        {
            RestorePlayButton(adsPlayButton);
        }

        SetButtonText();
    }

    public void OnAdsDidFinish(string placementId, AdShowResult showResult)
    {
        // Neither argument is read: the caption follows the riddle context as it stands at this
        // call, whatever the video's result.
        adsPlayButton = null;
        SetButtonText();
    }

    protected override void OnCreation()
    {
        AdsInitializer.Initialize();
        text = Owner.GetComponentInChildren<TextLabel>()
            ?? throw new InvalidOperationException($"The help button \"{Owner.Name}\" has no label for its caption.");
        riddleManager = ScreenObject.FindComponent<RiddleManager>()
            ?? throw new InvalidOperationException($"The screen \"{ScreenManager.ActiveName}\" has no {nameof(RiddleManager)} for the help button.");
    }

    protected override void OnActivation()
    {
        Advertising.AddListener(this);
        // Read before SetButtonText, which may already shrink the label.
        size = text.FontSize;
        SetButtonText();
        riddleManager.RegisterOnRiddleStart(SetButtonText);
        Dialogs().RegisterOnModalCloseHandler(AdsHandler);
    }

    protected override void OnRemoval() => Advertising.RemoveListener(this);

    /// <summary>
    /// A null and an empty description both count as no hint.
    /// </summary>
    private bool HasHint() => !string.IsNullOrEmpty(riddleManager.GetDescription());

    private DialogManager Dialogs() =>
        dialogManager ??= ScreenObject.FindComponent<DialogManager>()
            ?? throw new InvalidOperationException($"The screen \"{ScreenManager.ActiveName}\" has no {nameof(DialogManager)} for the help button.");

    private void OpenWindow()
    {
        var context = riddleManager.CurrentRiddleContext;
        if (context.HasSolution)
        {
            Dialogs().CreateAnswerModal(texts[TextKey.Answer], context.Riddle.Answer, new WhyOffer(context, texts[TextKey.Why]));
        }
        else if (!HasHint())
        {
            // Tested before HasHelp, so the next branch can rely on a description that is neither
            // null nor empty.
            Dialogs().CreateAdsModal(texts[TextKey.Help], texts[TextKey.NeedHelp], texts[TextKey.GetAnswer], smaller: true);
        }
        else if (context.HasHelp)
        {
            Dialogs().CreateAdsModal(texts[TextKey.Help], riddleManager.GetDescription()!, texts[TextKey.GetAnswer], smaller: true);
        }
        else
        {
            Dialogs().CreateAdsModal(texts[TextKey.Help], texts[TextKey.NeedHelp], texts[TextKey.GetHelp], smaller: false);
        }
    }

    private void ShowNoAds(ScreenObject playButton)
    {
        var caption = playButton.GetComponentInChildren<TextLabel>();
        if (caption is not null)
        {
            // Text and colour are each saved before being overwritten.
            adsButtonStringSaver = caption.Text;
            caption.Text = texts[TextKey.NoAds];
            adsButtonColorSaver = caption.Color;
            caption.Color = NoAdsColor;
        }

        playButton.GetComponentInChildren<BubbleAnimation>()?.Enabled = false;
        playButton.GetComponentInChildren<ClickAnimation>()?.DisabledButton = true;
    }

    // Only a caption that the no-ads state replaced is given back.
    private void RestorePlayButton(ScreenObject playButton)
    {
        var caption = playButton.GetComponentInChildren<TextLabel>();
        if (caption is not null && adsButtonStringSaver is not null)
        {
            caption.Text = adsButtonStringSaver;
            caption.Color = adsButtonColorSaver;
            // Cleared so that a second ad-ready event leaves the caption alone.
            adsButtonStringSaver = null;
        }

        playButton.GetComponentInChildren<BubbleAnimation>()?.Enabled = true;
        playButton.GetComponentInChildren<ClickAnimation>()?.DisabledButton = false;
    }
}
