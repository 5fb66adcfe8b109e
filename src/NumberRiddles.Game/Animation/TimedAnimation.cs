using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Game.Animation;

/// <summary>
/// A motion of a fixed length: it gets frames only from <see cref="Begin"/> until its length has passed, so an
/// idle one costs nothing per frame. Each frame it is handed its progress from 0 to 1; at the end it is handed
/// 1 once more and then <see cref="Finish"/>, which must leave the rest look. While it runs it says it animates,
/// so a host that rests while nothing changes draws every one of its frames.
/// </summary>
public abstract class TimedAnimation : Component, IEveryFrame
{
    private float elapsed;

    protected TimedAnimation()
    {
        Enabled = false;
    }

    /// <summary>True from <see cref="Begin"/> until the motion has ended.</summary>
    public bool IsPlaying => Enabled;

    /// <summary>The seconds of frame time since <see cref="Begin"/>.</summary>
    public float Elapsed => elapsed;

    /// <summary>The length of one run in seconds.</summary>
    protected abstract float LengthSeconds { get; }

    public void EveryFrame(float frameSeconds)
    {
        elapsed += frameSeconds;
        if (elapsed >= LengthSeconds)
        {
            Stop();
            return;
        }

        Apply(elapsed);
    }

    /// <summary>Ends the motion at once and shows the rest look.</summary>
    public void Stop()
    {
        if (!Enabled)
        {
            return;
        }

        Enabled = false;
        IsAnimating = false;
        Finish();
    }

    /// <summary>Starts a run from its beginning (also while one runs); its first look is shown at once, on this frame.</summary>
    protected void Begin()
    {
        elapsed = 0f;
        Enabled = true;
        IsAnimating = true;
        Apply(0f);
    }

    /// <summary>Shows the look at <paramref name="seconds"/> into the run.</summary>
    protected abstract void Apply(float seconds);

    /// <summary>Shows the rest look after the run.</summary>
    protected abstract void Finish();
}
