namespace NumberRiddles.Engine.Services;

/// <summary>
/// The starts of one effect that lights up and goes (a flash, a shake, a burst): at most three a second in every
/// mode, so that fast repeated input cannot make it flicker. A start sooner than <see cref="SpacingSeconds"/>
/// after the last one let through is refused, and the effect carries on with its run or holds still instead.
/// </summary>
public sealed class FlashGate
{
    /// <summary>The least time between two starts.</summary>
    public const float SpacingSeconds = 1f / 3f;

    // Frame times add up in floats: twenty frames of a sixtieth come to a third of a second give or take this.
    private const double Tolerance = 1e-4;

    private double lastStart = double.NegativeInfinity;

    /// <summary>True, and noted as the last start, when <paramref name="now"/> lies far enough after the last start.</summary>
    public bool TryStart(double now)
    {
        if (now - lastStart < SpacingSeconds - Tolerance)
        {
            return false;
        }

        lastStart = now;
        return true;
    }

    /// <summary><see cref="TryStart(double)"/> at the frame clock's time.</summary>
    public bool TryStart() => TryStart(FrameTime.TotalSeconds);
}
