/*
 * Checks the two rules that limit motion: a gate that spaces out flashes and a policy that reads
 * the reduced motion setting through a delegate whenever it is asked.
 */
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Tests.Engine;

public sealed class MotionPolicyTests
{
    [Fact]
    public void AGateLetsAStartThroughOnlyAThirdOfASecondAfterTheLastOneItLetThrough()
    {
        // The wait counts from the last start let through, not from refused ones: 0.7 passes
        // because it is 0.367 s after 0.333, although 0.6 was refused.
        var gate = new FlashGate();
        (double Seconds, bool Starts)[] starts = [(0.0, true), (0.1, false), (0.3, false), (20.0 / 60.0, true), (0.5, false), (0.6, false), (0.7, true), (5.0, true)];

        Assert.Equal(starts.Select(start => start.Starts), starts.Select(start => gate.TryStart(start.Seconds)));
    }

    [Fact]
    public void ThePolicyFollowsTheSettingAsItChangesAndShortensOnlyLongFades()
    {
        var reduced = false;
        var policy = new MotionPolicy(() => reduced);
        var full = (policy.Movement, policy.Fade(0.25f), policy.Fade(0.1f));

        reduced = true;

        Assert.Equal((1f, 0.25f, 0.1f), full);
        Assert.Equal((0f, MotionPolicy.ReducedFadeSeconds, 0.1f), (policy.Movement, policy.Fade(0.25f), policy.Fade(0.1f)));
        Assert.False(MotionPolicy.Full.Reduced);
    }
}
