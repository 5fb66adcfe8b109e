using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Engine.Services;

/// <summary>A call waiting to run; keep it to cancel the call before it is due.</summary>
public sealed class DelayedCall
{
    internal DelayedCall(double dueSeconds, Action action, Component? owner)
    {
        DueSeconds = dueSeconds;
        Action = action;
        Owner = owner;
    }

    /// <summary>True until the call has run or was cancelled.</summary>
    public bool IsPending { get; internal set; } = true;

    internal double DueSeconds { get; }

    internal Action Action { get; }

    internal Component? Owner { get; }

    /// <summary>Drops the call if it has not run yet; cancelling twice does nothing.</summary>
    public void Cancel() => IsPending = false;
}
