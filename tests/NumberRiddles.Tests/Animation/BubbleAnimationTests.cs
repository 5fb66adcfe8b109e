/*
 * Checks the pulsing scale of BubbleAnimation by stepping a headless host through fixed 10 ms
 * frames. Pulse builds an element and runs its first frame, Record collects the scale after each
 * further frame, and Peaks counts the pulses in that list. The tests share engine state with
 * others, so the collection keeps them from running in parallel, and each test disposes its own
 * host.
 */
using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Animation;

namespace NumberRiddles.Tests.Animation;

[Collection(SharedStateCollection.Name)]
public sealed class BubbleAnimationTests : IDisposable
{
    // Frames of 10 ms: a pulse of the default speed is exactly 50 of them.
    private readonly HeadlessHost host = new(frameSeconds: 0.01f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachFrameGrowsTheScaleByTheFramesShareOfTheStepUpToOneAndAHalf()
    {
        var pulse = Pulse(enabledOnStart: true);
        pulse.LaunchAnimation();

        // A pulse climbs by 0.5 in its first 25 frames, so a frame adds 0.02: 1.02 after one
        // frame, 1.2 after ten.
        host.Step();
        Assert.Equal(1.02f, pulse.Owner.Scale.X, 0.0001f);
        Assert.Equal(pulse.Owner.Scale.X, pulse.Owner.Scale.Y);
        host.Step(9);
        Assert.Equal(1.2f, pulse.Owner.Scale.X, 0.0001f);

        // These are frames 11 to 50, which take in the turn near frame 25.
        var largest = Record(pulse, 40).Max(scale => scale.X);
        Assert.Equal(1.5f, largest, 0.0001f);
    }

    [Fact]
    public void ALaunchMakesThreePulsesInOneAndAHalfSecondsAndEndsAtScaleOne()
    {
        var pulse = Pulse(enabledOnStart: true);
        pulse.LaunchAnimation();

        // Three pulses take about 150 frames; the remaining 50 would reveal a fourth.
        var scales = Record(pulse, 200);

        Assert.Equal(3, Peaks(scales));
        // 0.5 s a pulse, give or take the frame at each turn.
        Assert.InRange(scales.FindLastIndex(scale => scale.X > 1f) + 1, 148, 158);
        Assert.False(pulse.IsRunning);
        Assert.Equal(Vector2.One, pulse.Owner.Scale);
    }

    [Fact]
    public void PulsingFromActivationMakesTwoFullPulses()
    {
        // Its first frame, the one it was activated in, starts from 0: scale 1 and one pulse counted.
        var pulse = Pulse(enabledOnStart: true);
        Assert.Equal(Vector2.One, pulse.Owner.Scale);
        Assert.Equal(1, pulse.Count);

        // One pulse is already counted without having been shown, so only two of the usual three
        // remain.
        var scales = Record(pulse, 200);

        Assert.Equal(2, Peaks(scales));
        Assert.False(pulse.IsRunning);
    }

    [Fact]
    public void CancellingMidPulseReturnsToScaleOneAtOnceAndALaunchStartsAfresh()
    {
        var pulse = Pulse(enabledOnStart: true);
        pulse.LaunchAnimation();
        // One whole pulse of 50 frames plus about 10 of the second, so the scale is near 1.2 and
        // the count has already advanced when the cancel comes.
        host.Step(60);
        Assert.True(pulse.Owner.Scale.X > 1.1f);

        pulse.CancelAnimation();
        Assert.Equal(Vector2.One, pulse.Owner.Scale);
        host.Step(5);
        Assert.Equal(Vector2.One, pulse.Owner.Scale);
        Assert.False(pulse.IsRunning);

        pulse.LaunchAnimation();
        Assert.Equal(3, Peaks(Record(pulse, 200)));
    }

    [Fact]
    public void AnotherPulseCountSetOnTheElementIsKept()
    {
        var pulse = Pulse(enabledOnStart: true);
        pulse.animationCount = 1;
        pulse.LaunchAnimation();

        Assert.Equal(1, Peaks(Record(pulse, 100)));
    }

    [Fact]
    public void AGameScreenPulseNeedsTheRiddleController()
    {
        // Built without the Pulse helper, whose own host step would throw before the assertion
        // could catch it.
        new ScreenObject("Pulse").AddComponent(new BubbleAnimation());

        var error = Assert.Throws<InvalidOperationException>(() => host.Step());

        Assert.Contains("Pulse", error.Message, StringComparison.Ordinal);
    }

    /// <summary>How often the scale reached 1.5: a pulse can touch the top in two frames running.</summary>
    internal static int Peaks(List<Vector2> scales)
    {
        var peaks = 0;
        for (var i = 0; i < scales.Count; i++)
        {
            // Only the first frame of a run at the top counts, so two neighbouring frames at 1.5
            // make one peak.
            if (AtTop(scales[i]) && (i == 0 || !AtTop(scales[i - 1])))
            {
                peaks++;
            }
        }

        return peaks;
    }

    /// <summary>
    /// The tolerance absorbs float rounding yet stays far below the 0.02 step, so a frame at 1.48
    /// is not a top.
    /// </summary>
    private static bool AtTop(Vector2 scale) => Math.Abs(scale.X - 1.5f) < 0.001f;

    private BubbleAnimation Pulse(bool enabledOnStart)
    {
        var pulse = new ScreenObject("Pulse") { Size = new Vector2(100, 100) }.AddComponent(new BubbleAnimation { enabledOnStart = enabledOnStart });
        // Runs the activation frame here, so the frames a test counts begin after it.
        host.Step();
        return pulse;
    }

    private List<Vector2> Record(BubbleAnimation pulse, int frames)
    {
        var scales = new List<Vector2>(frames);
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            scales.Add(pulse.Owner.Scale);
        }

        return scales;
    }
}
