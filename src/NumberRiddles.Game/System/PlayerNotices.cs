using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Game.Shell;

/// <summary>
/// Tells the player, once each, what went wrong with the saved progress (a file moved aside or restored, a
/// failed save) and with the settings (a damaged file, a failed write), while its screen is on show: in a dialog of the
/// screen's dialog manager, and on the console for whoever runs the game from a terminal.
/// </summary>
public sealed class PlayerNotices(Catalogue texts) : Component
{
    private ProgressStatus? status;

    protected override void OnActivation()
    {
        status = FileOperation.Instance.Status;
        TellPending();
        if (Preferences.TakeReadProblem() is { } problem)
        {
            TellSettings(problem);
        }

        status.Reported += OnReported;
        Preferences.WriteFailed += TellSettings;
    }

    protected override void OnRemoval()
    {
        if (status is null)
        {
            return;
        }

        status.Reported -= OnReported;
        Preferences.WriteFailed -= TellSettings;
    }

    /// <summary>
    /// The dialog opens once the current handler is done: a save can fail in the middle of showing the
    /// next level, and a window that hides the screen's content then would leave the level half built.
    /// </summary>
    private void Tell(string title, string message, string? detail = null)
    {
        Console.Error.WriteLine(message);
        if (!string.IsNullOrEmpty(detail) && !message.Contains(detail, StringComparison.Ordinal))
        {
            // The dialog names what became of the file; the console also says what was wrong with it.
            Console.Error.WriteLine(detail);
        }

        CallLater(0f, () => ScreenObject.FindComponent<DialogManager>()?.CreateDialogModal(title, message));
    }

    // The dialog says what became of the file; the reason (a parser's or the system's words) goes to the console.
    private void TellSettings(PreferenceProblem problem) => Tell(texts[TextKey.NoticeSettingsTitle], PreferenceProblemText.In(problem, texts), problem.Reason);

    private void OnReported(ProgressNotice notice) => TellPending();

    private void TellPending()
    {
        while (status!.TryTake(out var notice))
        {
            Tell(texts[TextKey.NoticeProgressTitle], notice.Text.In(texts), notice.Reason);
        }
    }
}
