using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Engine.Services;

/// <summary>
/// Calls that run after a delay of frame time, on the main thread, in the frame loop. A call is due once
/// the frame clock (<see cref="FrameTime.TotalSeconds"/>) has advanced by its delay, and runs in the
/// delayed-call step of that frame; so a call made from a handler never runs inside the same frame,
/// unless its delay is zero.
/// </summary>
public static class DelayedCalls
{
    private static readonly List<DelayedCall> pending = [];
    private static readonly List<DelayedCall> due = [];
    private static readonly Predicate<DelayedCall> isDone = call => !call.IsPending;

    /// <summary>The number of calls still waiting.</summary>
    public static int PendingCount
    {
        get
        {
            var count = 0;
            foreach (var call in pending)
            {
                if (call.IsPending)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>
    /// Runs <paramref name="action"/> once, after <paramref name="seconds"/> of frame time from now. With an <paramref name="owner"/> the call is dropped when that component is removed.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">When <paramref name="seconds"/> is negative or not a number.</exception>
    public static DelayedCall Schedule(float seconds, Action action, Component? owner = null)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (!(seconds >= 0))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A delay must be zero or more seconds.");
        }

        var call = new DelayedCall(FrameTime.TotalSeconds + seconds, action, owner);
        pending.Add(call);
        return call;
    }

    /// <summary>Runs the calls that are due, in the order of their due time, then of scheduling.</summary>
    internal static void RunDue()
    {
        if (pending.Count == 0)
        {
            return;
        }

        var now = FrameTime.TotalSeconds;
        foreach (var call in pending)
        {
            if (call.IsPending && call.DueSeconds <= now)
            {
                due.Add(call);
            }
        }

        if (due.Count == 0)
        {
            return;
        }

        SortByDueTime(due);
        foreach (var call in due)
        {
            if (call.IsPending)
            {
                call.IsPending = false;
                call.Action();
            }
        }

        due.Clear();
        pending.RemoveAll(isDone);
    }

    internal static void CancelOwnedBy(Component owner)
    {
        foreach (var call in pending)
        {
            if (call.Owner == owner)
            {
                call.Cancel();
            }
        }
    }

    internal static void Reset()
    {
        pending.Clear();
        due.Clear();
    }

    private static void SortByDueTime(List<DelayedCall> calls)
    {
        for (var i = 1; i < calls.Count; i++)
        {
            var current = calls[i];
            var j = i - 1;
            while (j >= 0 && calls[j].DueSeconds > current.DueSeconds)
            {
                calls[j + 1] = calls[j];
                j--;
            }

            calls[j + 1] = current;
        }
    }
}
