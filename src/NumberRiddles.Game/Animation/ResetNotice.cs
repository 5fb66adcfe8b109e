using System.Numerics;
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Game.Animation;

/// <summary>
/// The small notice at the bottom of the main menu after a progress reset: "Progress cleared" with an "Undo" key
/// for about eight seconds, longer while the keyboard focus rests on "Undo". It rises and fades in, waits, and fades
/// out; only the two moves animate. Undo puts the kept progress back and says so for a moment before the notice goes.
/// With reduced motion it does not rise, and both fades are short. A reset while the notice shows keeps it where it
/// is (one that comes as it fades out turns the fade round), so repeated taps never make it blink.
/// </summary>
public sealed class ResetNotice(Catalogue texts, MotionPolicy motion) : Component, IEveryFrame
{
    /// <summary>How long the notice stays, long enough to read it and react.</summary>
    public const float ShownSeconds = 8f;

    private const float AfterUndoSeconds = 2f;

    // While the keyboard rests on the undo key, the notice waits and looks again this much later.
    private const float FocusedRecheckSeconds = 0.5f;
    private const float EnterSeconds = 0.25f;
    private const float ExitSeconds = 0.2f;
    private const float RiseFraction = 32f / ScreenSize.ReferenceHeight;

    /// <summary>The notice's panel, hidden at rest.</summary>
    public ScreenObject panel = null!;

    public TextLabel message = null!;

    /// <summary>Where the message's left edge lies, from the panel's centre; the label is exactly as wide as its text.</summary>
    public float messageLeft;

    /// <summary>The undo key; shown only when the reset kept something to restore.</summary>
    public ScreenObject undo = null!;

    private readonly List<(Graphic Graphic, float Alpha)> faded = [];
    private Vector2 restPosition;
    private float elapsed;
    private bool leaving;

    // The opacity on show, the one the running move started from, and the share of the rise it makes.
    private float opacity;
    private float from;
    private float rise;
    private DelayedCall? pendingExit;

    /// <summary>True while the notice is on the screen, moving or not.</summary>
    public bool IsShown => panel.Active;

    /// <summary>True while the undo key can be pressed.</summary>
    public bool CanUndo => panel.Active && undo.Active && !leaving;

    /// <summary>
    /// Shows the notice for a reset that just happened, with the undo key when it kept a copy. A second tap while the
    /// undo key is still offered keeps it: the earlier copy stays, and a double tap must not take the way back away.
    /// A reset that changed nothing says so (the dialog of the progress notices says why) and keeps an offered undo.
    /// </summary>
    public void Show(ResetResult result)
    {
        var stillOffered = CanUndo;
        Say(texts[result == ResetResult.NotCleared ? TextKey.ProgressNotCleared : TextKey.ProgressCleared]);
        undo.Active = result == ResetResult.ClearedKeepingCopy || stillOffered;
        var wasShown = panel.Active;
        panel.Active = true;
        if (!wasShown || leaving)
        {
            leaving = false;
            Move(wasShown ? opacity : 0f, wasShown ? 0f : motion.Movement);
        }

        Hold(ShownSeconds);
    }

    /// <summary>Puts the kept progress back; the level grid and the play button follow it.</summary>
    public void Undo()
    {
        if (!CanUndo)
        {
            return;
        }

        var restored = FileOperation.Instance.RestoreKeptCopy();
        if (restored)
        {
            LevelManager.RiddleToLoad = FileOperation.Instance.LoadRiddles().Count;
        }

        Say(texts[restored ? TextKey.ProgressRestored : TextKey.ProgressNotRestored]);
        var hadFocus = FocusService.Focused == undo;
        undo.Active = false;

        // The undo key goes away under the focus; left to itself the focus would fall on the nearest key, Exit,
        // and the next Enter would quit. It goes where the menu starts instead: Play.
        if (hadFocus && ScreenObject.FindComponent<FocusStart>() is { } start)
        {
            FocusService.MoveTo(start.Owner);
        }

        Hold(AfterUndoSeconds);
    }

    public void EveryFrame(float frameSeconds)
    {
        elapsed += frameSeconds;
        var length = motion.Fade(leaving ? ExitSeconds : EnterSeconds);
        var t = Easing.Progress(elapsed, 0f, length);
        if (leaving)
        {
            Fade(from * (1f - Easing.Accelerate(t)));
        }
        else
        {
            var arrived = Easing.Decelerate(t);
            panel.LocalPosition = restPosition - new Vector2(0f, rise * (1f - arrived) * RiseFraction * ScreenSize.Height);
            Fade(from + ((1f - from) * arrived));
        }

        if (t < 1f)
        {
            return;
        }

        Enabled = false;
        IsAnimating = false;
        if (leaving)
        {
            panel.Active = false;
            leaving = false;
        }
    }

    protected override void OnActivation()
    {
        restPosition = panel.LocalPosition;
        Say(message.Text);
        foreach (var graphic in panel.GetComponentsInChildren<Graphic>(includeHidden: true))
        {
            faded.Add((graphic, graphic.Color.A));
        }

        panel.Active = false;
        Enabled = false;
    }

    private void Say(string text)
    {
        message.Text = text;
        message.Owner.LocalPosition = new Vector2(messageLeft + (message.Owner.Size.X / 2f), 0f);
    }

    private void Hold(float seconds)
    {
        pendingExit?.Cancel();
        pendingExit = CallLater(seconds, Leave);
    }

    private void Leave()
    {
        if (undo.ActiveInTree && FocusService.RingShown && FocusService.Focused == undo)
        {
            Hold(FocusedRecheckSeconds);
            return;
        }

        pendingExit = null;
        leaving = true;
        Move(opacity, 0f);
    }

    // A move starts from the opacity on show, so that turning round mid-fade does not jump.
    private void Move(float fromOpacity, float riseShare)
    {
        from = fromOpacity;
        rise = riseShare;
        elapsed = 0f;
        Enabled = true;
        IsAnimating = true;
        EveryFrame(0f);
    }

    private void Fade(float shown)
    {
        opacity = shown;
        foreach (var (graphic, alpha) in faded)
        {
            graphic.Color = graphic.Color with { A = alpha * opacity };
        }
    }
}
