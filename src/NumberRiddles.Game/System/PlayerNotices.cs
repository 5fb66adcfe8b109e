using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Game.Shell;

/// <summary>
/// Tells the player, once each, what went wrong with the saved progress (a file moved aside or restored, a
/// failed save) and with the settings (a failed write), while its screen is on show. The game has no dialogs
/// yet, so <see cref="Tell"/> prints the message on the console.
/// </summary>
public sealed class PlayerNotices : Component
{
    private ProgressStatus? status;

    protected override void OnActivation()
    {
        status = FileOperation.Instance.Status;
        TellPending();
        status.Reported += OnReported;
        Preferences.WriteFailed += Tell;
    }

    protected override void OnRemoval()
    {
        if (status is null)
        {
            return;
        }

        status.Reported -= OnReported;
        Preferences.WriteFailed -= Tell;
    }

    private static void Tell(string message) => Console.WriteLine(message);

    private void OnReported(ProgressNotice notice) => TellPending();

    private void TellPending()
    {
        while (status!.TryTake(out var notice))
        {
            Tell(notice.Message);
        }
    }
}
