using System.Diagnostics.CodeAnalysis;

namespace NumberRiddles.Game.Persistence;

/// <summary>
/// The notices about the saved progress that the player has not seen yet, oldest first. A screen either polls
/// <see cref="TryTake"/> (for instance on activation) or subscribes to <see cref="Reported"/>, and shows each
/// notice once: taking a notice removes it.
/// </summary>
public sealed class ProgressStatus
{
    private readonly List<ProgressNotice> pending = [];

    // True from a reported failure to the next successful save: the player hears of a failing streak once.
    private bool failing;

    /// <summary>Raised with each new notice, after it has been queued; the handler may take it at once.</summary>
    public event Action<ProgressNotice>? Reported;

    public bool HasPending => pending.Count > 0;

    /// <summary>Removes and returns the oldest notice not yet shown; false when there is none.</summary>
    public bool TryTake([NotNullWhen(true)] out ProgressNotice? notice)
    {
        if (pending.Count == 0)
        {
            notice = null;
            return false;
        }

        notice = pending[0];
        pending.RemoveAt(0);
        return true;
    }

    internal void Report(ProgressNotice notice)
    {
        // Repeated failing saves would otherwise bring one dialog each; the first failure says where and why.
        if (notice.Kind == ProgressNoticeKind.SaveFailed)
        {
            if (failing)
            {
                return;
            }

            failing = true;
        }

        pending.Add(notice);
        Reported?.Invoke(notice);
    }

    /// <summary>A save succeeded: an unseen report of an earlier failure is no longer true.</summary>
    internal void WithdrawSaveFailure()
    {
        failing = false;
        pending.RemoveAll(notice => notice.Kind == ProgressNoticeKind.SaveFailed);
    }
}
