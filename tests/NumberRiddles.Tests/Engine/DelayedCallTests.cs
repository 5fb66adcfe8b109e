/*
 * Checks when scheduled calls run, measured in frame time and not in real time. The host's frames
 * last 0.1 seconds, so a delay translates into a frame number that a test can predict. Callbacks
 * write to the log, which HookRecorder shares where a test needs components, and nothing runs
 * until the host is stepped.
 */
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Tests.Engine;

[Collection(SharedStateCollection.Name)]
public sealed class DelayedCallTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: 0.1f);
    private readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_call_runs_once_its_delay_of_frame_time_has_passed()
    {
        // After two frames 0.2 seconds have passed, too few for 0.25; the third brings 0.3, so the
        // call runs in frame 3. The two extra steps show that it does not repeat.
        DelayedCalls.Schedule(0.25f, () => log.Add($"ran at {FrameTime.FrameCount}"));

        host.Step(5);

        Assert.Equal(["ran at 3"], log);
    }

    [Fact]
    public void A_short_call_made_in_a_handler_runs_in_the_next_frame_not_the_same()
    {
        var holder = new ScreenObject("button");
        // The button is activated in frame 1. Although 0.01 seconds is far less than a frame, the
        // call waits for frame 2.
        holder.AddComponent(new HookRecorder("button", log) { OnActivated = () => DelayedCalls.Schedule(0.01f, () => log.Add($"ran at {FrameTime.FrameCount}")) });

        host.Step(3);

        Assert.Equal(["button:created", "button:activated", "ran at 2"], log);
    }

    [Fact]
    public void A_cancelled_call_never_runs()
    {
        var call = DelayedCalls.Schedule(0.1f, () => log.Add("ran"));

        call.Cancel();
        host.Step(3);

        Assert.Empty(log);
        Assert.False(call.IsPending);
        Assert.Equal(0, DelayedCalls.PendingCount);
    }

    [Fact]
    public void Calls_run_in_order_of_due_time_and_a_removed_owner_drops_its_calls()
    {
        var owner = new ScreenObject("owner").AddComponent(new HookRecorder("owner", log));
        owner.CallLater(0.3f, () => log.Add("owned"));
        // Scheduled before the 0.1 second call on purpose, so the expected order can only come
        // from the due times.
        DelayedCalls.Schedule(0.2f, () => log.Add("second"));
        DelayedCalls.Schedule(0.1f, () => log.Add("first"));
        // The owner is removed at the end of the first frame, well before its call falls due at
        // 0.3 seconds.
        owner.Owner.Destroy();

        host.Step(5);

        // Hook entries have the form label:hook, so dropping those with a colon leaves only what
        // the calls wrote.
        Assert.Equal(["first", "second"], log.Where(entry => !entry.Contains(':')));
    }

    [Fact]
    public void A_negative_delay_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => DelayedCalls.Schedule(-1f, () => log.Add("ran")));
    }
}
