using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Game.Animation;

/// <summary>
/// What the answer field shows about a submitted answer, on every platform and with sound off as well: a wrong or
/// empty one gets a coral rim, a cross and a single coral flash while the field shakes sideways for about a third
/// of a second (the typed answer stays); a right one gets a teal rim and a check mark that fade out. The screen
/// itself does not move: that is the vibration's part, where the platform vibrates. With reduced motion the field
/// stays still. An answer of the same kind sooner than a third of a second after the last run began, as fast typing
/// gives, lets that run go on and keeps the rim up for longer instead of flashing and shaking again.
/// </summary>
public sealed class AnswerFieldFeedback : TimedAnimation
{
    /// <summary>The fail colour: coral, 5.0:1 against the navy background.</summary>
    public static readonly Color FailColour = new(1f, 0.42f, 0.353f);

    /// <summary>The success colour: teal, 6.9:1 against the navy background.</summary>
    public static readonly Color SuccessColour = new(0.235f, 0.784f, 0.784f);

    private const float ShakeSeconds = 0.36f;
    private const float Length = 0.5f;
    private const float ShakeAmplitude = 20f;
    private const float FlashIn = 0.05f;
    private const float FlashOut = 0.25f;
    private const float FlashAlpha = 0.35f;
    private const float FadeSeconds = 0.14f;
    private const float MarkHeight = 0.7f;

    public Image frame = null!;

    public Image flash = null!;

    public Image mark = null!;

    public Sprite checkSprite = null!;

    public Sprite crossSprite = null!;

    /// <summary>The motion setting: with reduced motion the field does not shake, and the rim, the cross and the one flash stay, its fade shortened.</summary>
    public MotionPolicy motion = MotionPolicy.Full;

    private readonly FlashGate runs = new();
    private Vector2 restPosition;
    private bool wrong;

    // The run's time of the latest answer it shows: the rim and the mark stay until a while after it.
    private float answeredAt;

    protected override float LengthSeconds => answeredAt + Length;

    /// <summary>True while the field shows a wrong answer (rim, cross, flash, shake).</summary>
    public bool ShowsWrong => IsPlaying && wrong;

    /// <summary>True while the field shows a right answer (rim and check mark).</summary>
    public bool ShowsRight => IsPlaying && !wrong;

    /// <summary>Shows a wrong or empty answer.</summary>
    public void OnWrongAnswer() => Show(wrongAnswer: true);

    /// <summary>Shows a right answer.</summary>
    public void OnRightAnswer() => Show(wrongAnswer: false);

    /// <summary>Fits the rim, flash and mark to the field, which the layout has sized by now.</summary>
    protected override void OnActivation()
    {
        frame.Owner.Size = Owner.Size;
        flash.Owner.Size = Owner.Size;
        var side = Owner.Size.Y * MarkHeight;
        mark.Owner.Size = new Vector2(side, side);
        // Beside the field's right end, so that it covers neither the typed answer nor the placeholder.
        mark.Owner.LocalPosition = new Vector2((Owner.Size.X / 2f) + (side * 0.6f), 0f);
        Hide();
        var riddles = ScreenObject.FindComponent<RiddleManager>()
            ?? throw new InvalidOperationException($"The answer field's feedback follows the riddles, but the screen \"{ScreenManager.ActiveName}\" has no {nameof(RiddleManager)}.");
        riddles.RegisterOnRiddleWrongAnswer(OnWrongAnswer);
        riddles.RegisterOnRiddleComplete(OnRightAnswer);
    }

    protected override void Apply(float seconds)
    {
        var colour = wrong ? FailColour : SuccessColour;
        var fade = 1f - Easing.Progress(seconds - answeredAt, Length - FadeSeconds, FadeSeconds);
        frame.Color = colour with { A = fade };
        mark.Color = Color.White with { A = fade };
        if (!wrong)
        {
            return;
        }

        var flashAlpha = seconds < FlashIn
            ? FlashAlpha * seconds / FlashIn
            : FlashAlpha * (1f - Easing.Progress(seconds, FlashIn, motion.Fade(FlashOut)));
        flash.Color = FailColour with { A = flashAlpha };

        // The amplitude is authored for a screen 1920 pixels high, like every size of the layouts.
        var swing = ShakeAmplitude * ScreenSize.ReferenceScale * Easing.DampedSwing(Easing.Progress(seconds, 0f, ShakeSeconds));
        Owner.LocalPosition = restPosition + new Vector2(swing * motion.Movement, 0f);
    }

    protected override void Finish()
    {
        Owner.LocalPosition = restPosition;
        Hide();
    }

    private void Show(bool wrongAnswer)
    {
        if (!runs.TryStart() && IsPlaying && wrong == wrongAnswer)
        {
            answeredAt = Elapsed;
            return;
        }

        // A new answer during a shake starts from where the field rests, not from where the swing took it.
        if (IsPlaying)
        {
            Owner.LocalPosition = restPosition;
        }

        restPosition = Owner.LocalPosition;
        wrong = wrongAnswer;
        answeredAt = 0f;
        mark.Sprite = wrongAnswer ? crossSprite : checkSprite;
        frame.Owner.Active = true;
        mark.Owner.Active = true;
        flash.Owner.Active = wrongAnswer;
        Begin();
    }

    private void Hide()
    {
        frame.Owner.Active = false;
        flash.Owner.Active = false;
        mark.Owner.Active = false;
    }
}
