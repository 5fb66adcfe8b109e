namespace NumberRiddles.Engine.Services;

/// <summary>
/// What the player's motion setting allows, asked by every effect as it plays, so a change of the setting holds
/// from the next effect on. In full motion effects move as authored; with reduced motion nothing shakes, pulses,
/// pops, slides, rises or sparkles, and what stays (colours, marks, texts, sounds) comes and goes in short fades,
/// ending in the same look. How often an effect may start is the <see cref="FlashGate"/>'s part, in either mode.
/// </summary>
public sealed class MotionPolicy
{
    /// <summary>The longest fade with reduced motion.</summary>
    public const float ReducedFadeSeconds = 0.15f;

    /// <summary>Full motion always, for an effect that no setting reaches.</summary>
    public static readonly MotionPolicy Full = new(static () => false);

    private readonly Func<bool> reduced;

    /// <summary>A policy that asks <paramref name="reduced"/> each time an effect asks it.</summary>
    public MotionPolicy(Func<bool> reduced)
    {
        ArgumentNullException.ThrowIfNull(reduced);
        this.reduced = reduced;
    }

    /// <summary>True while the player asks for reduced motion.</summary>
    public bool Reduced => reduced();

    /// <summary>The share of an authored movement (a shake's swing, a pop's growth, a slide's or a rise's way) to show: 1, or 0 with reduced motion.</summary>
    public float Movement => Reduced ? 0f : 1f;

    /// <summary>The length of a fade authored as <paramref name="seconds"/>: as it is, or at most <see cref="ReducedFadeSeconds"/> with reduced motion.</summary>
    public float Fade(float seconds) => Reduced ? MathF.Min(seconds, ReducedFadeSeconds) : seconds;
}
