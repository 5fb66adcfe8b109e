using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Game.Animation;

/// <summary>
/// The moment of a right answer, played on the solved riddle: the riddle stays on screen completed, the answer
/// field shows the answer in teal, pops and sends a teal rim out with a few sparkles, for half a second; then
/// what comes next runs (the next riddle is shown, or the level grid opens) and a new riddle slides in and fades
/// up. The moment blocks nothing: the answer field and the keys belong to the next level from the first frame,
/// and a key typed meanwhile takes the solved answer's place in the field. With reduced motion nothing pops, flies
/// or slides and the new riddle fades up in at most <see cref="MotionPolicy.ReducedFadeSeconds"/>; in every mode the
/// pop, the rim and the sparkles play at most three times a second, however fast riddles are solved.
/// </summary>
public sealed class SuccessMoment : TimedAnimation
{
    /// <summary>How long the solved riddle stays before what comes next.</summary>
    public const float HoldSeconds = 0.5f;

    /// <summary>How long the next riddle takes to come in, in full motion.</summary>
    public const float EntranceSeconds = 0.18f;

    private const float PopSeconds = 0.15f;
    private const float PopScale = 1.08f;
    private const float HaloSeconds = 0.4f;
    private const float HaloStartAlpha = 0.6f;

    // 24 px out on every side, authored for a screen 1920 pixels high.
    private const float HaloReach = 24f / 1920f;
    private const float SparkleSeconds = 0.55f;
    private const float SparkleTravel = 0.5f;
    private const float EntranceShift = 0.06f;

    /// <summary>The answer field, which pops.</summary>
    public ScreenObject field = null!;

    /// <summary>The teal rim that grows out of the field and fades.</summary>
    public Image halo = null!;

    /// <summary>The solved answer, shown in the field until a key is typed or the moment ends.</summary>
    public TextLabel solvedAnswer = null!;

    public Image[] sparkles = [];

    /// <summary>The area whose new riddle slides in once the moment has held.</summary>
    public ScreenObject taskArea = null!;

    /// <summary>The motion setting: with reduced motion no pop, halo, sparkles or slide; the colour, the mark and a short fade stay.</summary>
    public MotionPolicy motion = MotionPolicy.Full;

    private readonly List<(Graphic Graphic, float Alpha)> entering = [];
    private readonly FlashGate flourishes = new();
    private SymbolContainer? answerField;
    private ScreenObject? placeholder;
    private Action? next;
    private Vector2 fieldScale = Vector2.One;
    private Vector2 haloSize;
    private Vector2 sparkleSize;
    private Vector2 taskRest;
    private bool entranceRunning;

    // Whether this moment pops and sends out its rim and sparkles, and how long its riddle takes to come in.
    private bool flourish;
    private float entranceSeconds = EntranceSeconds;
    private float slide = 1f;

    protected override float LengthSeconds => HoldSeconds + entranceSeconds;

    /// <summary>True while what follows the solve (<see cref="Play"/>'s <c>then</c>) still waits.</summary>
    public bool IsHolding => next is not null;

    /// <summary>
    /// Plays the moment for <paramref name="answer"/>: a moment still playing first hurries to its end (what it held
    /// back runs now), then <paramref name="showSolved"/> puts the solved riddle on screen, completed, and after
    /// <see cref="HoldSeconds"/> <paramref name="then"/> runs.
    /// </summary>
    public void Play(string answer, Action showSolved, Action then)
    {
        ArgumentNullException.ThrowIfNull(showSolved);
        ArgumentNullException.ThrowIfNull(then);
        Hurry();
        showSolved();
        next = then;
        solvedAnswer.Text = answer;
        solvedAnswer.Owner.Active = true;
        if (placeholder is not null)
        {
            placeholder.Active = false;
        }

        slide = motion.Movement;
        entranceSeconds = motion.Fade(EntranceSeconds);
        flourish = slide > 0f && flourishes.TryStart();
        halo.Owner.Active = flourish;
        foreach (var sparkle in sparkles)
        {
            sparkle.Owner.Active = flourish;
        }

        Begin();
    }

    /// <summary>Ends a playing moment at once, running what it held back, and leaves the rest look.</summary>
    public void Hurry()
    {
        RunNext();
        Stop();
    }

    protected override void OnActivation()
    {
        Owner.LocalPosition = field.LocalPosition;
        fieldScale = field.Scale;
        haloSize = field.Size;
        halo.Owner.Size = haloSize;
        sparkleSize = sparkles.Length > 0 ? sparkles[0].Owner.Size : Vector2.Zero;
        answerField = field.GetComponent<SymbolContainer>();
        if (answerField is not null)
        {
            answerField.Changed += HideSolvedAnswerOnTyping;
        }

        placeholder = field.GetComponent<AnswerPlaceholder>()?.hint;
        Rest();
    }

    protected override void OnRemoval()
    {
        if (answerField is not null)
        {
            answerField.Changed -= HideSolvedAnswerOnTyping;
        }
    }

    protected override void Apply(float seconds)
    {
        var pop = seconds < PopSeconds
            ? 1f + ((PopScale - 1f) * Easing.EmphasizedDecelerate(seconds / PopSeconds))
            : PopScale - ((PopScale - 1f) * Easing.Standard(Easing.Progress(seconds, PopSeconds, PopSeconds)));
        field.Scale = fieldScale * (flourish ? pop : 1f);

        var grown = Easing.EmphasizedDecelerate(Easing.Progress(seconds, 0f, HaloSeconds));
        var reach = 2f * HaloReach * ScreenSize.Height * grown;
        halo.Owner.Size = haloSize + new Vector2(reach, reach);
        halo.Color = halo.Color with { A = HaloStartAlpha * (1f - grown) };

        var flight = Easing.Progress(seconds, 0f, SparkleSeconds);
        var travel = Easing.EmphasizedDecelerate(flight);
        for (var i = 0; i < sparkles.Length; i++)
        {
            // Round the field: an ellipse as wide as the field and a little taller, opening outward.
            var angle = (MathF.Tau * i / sparkles.Length) + 0.3f;
            var spread = 0.5f + (SparkleTravel * travel * (i % 2 == 0 ? 1f : 0.7f));
            var sparkle = sparkles[i];
            sparkle.Owner.LocalPosition = new Vector2(MathF.Cos(angle) * haloSize.X, MathF.Sin(angle) * haloSize.Y * 1.3f) * spread;
            sparkle.Owner.Size = sparkleSize * (1f - (0.6f * flight));
            sparkle.Color = sparkle.Color with { A = 1f - Easing.Accelerate(flight) };
        }

        if (seconds >= HoldSeconds)
        {
            if (RunNext() && !IsRemoved && taskArea.ActiveInTree)
            {
                StartEntrance();
            }

            Enter(Easing.Progress(seconds, HoldSeconds, entranceSeconds));
        }
    }

    protected override void Finish()
    {
        RunNext();
        Enter(1f);
        Rest();
    }

    // What was held back runs once; it may load another screen, which removes this moment with it.
    private bool RunNext()
    {
        if (next is not { } then)
        {
            return false;
        }

        next = null;
        HideSolvedAnswer();
        then();
        return true;
    }

    private void StartEntrance()
    {
        entering.Clear();
        foreach (var graphic in taskArea.GetComponentsInChildren<Graphic>())
        {
            entering.Add((graphic, graphic.Color.A));
        }

        taskRest = taskArea.LocalPosition;
        entranceRunning = true;
    }

    // Slides the new riddle in from a little to the right while it fades up; 1 is the rest look.
    private void Enter(float t)
    {
        if (!entranceRunning)
        {
            return;
        }

        var arrived = Easing.EmphasizedDecelerate(t);
        taskArea.LocalPosition = taskRest + new Vector2(slide * (1f - arrived) * EntranceShift * ScreenSize.Width, 0f);
        foreach (var (graphic, alpha) in entering)
        {
            graphic.Color = graphic.Color with { A = alpha * arrived };
        }

        if (t >= 1f)
        {
            entranceRunning = false;
            entering.Clear();
        }
    }

    private void Rest()
    {
        field.Scale = fieldScale;
        halo.Owner.Active = false;
        foreach (var sparkle in sparkles)
        {
            sparkle.Owner.Active = false;
        }

        HideSolvedAnswer();
    }

    private void HideSolvedAnswerOnTyping()
    {
        if (answerField is { IsEmpty: false })
        {
            HideSolvedAnswer();
        }
    }

    private void HideSolvedAnswer()
    {
        if (!solvedAnswer.Owner.Active)
        {
            return;
        }

        solvedAnswer.Owner.Active = false;
        if (placeholder is not null && answerField is not null)
        {
            placeholder.Active = answerField.IsEmpty;
        }
    }
}
