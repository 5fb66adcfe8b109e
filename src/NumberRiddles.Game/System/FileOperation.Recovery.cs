using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Persistence;

public sealed partial class FileOperation
{
    private const string UnreadableMark = ".unreadable-";

    private static string BackupPath => RiddlePath + BackupSuffix;

    /// <summary>
    /// The stored contexts, or null when there is no progress file. A file that cannot be used is moved aside;
    /// the backup takes its place when the backup is sound, otherwise the game goes on with no progress.
    /// </summary>
    private List<RiddleContext>? ReadProgress()
    {
        if (!File.Exists(RiddlePath))
        {
            return null;
        }

        if (TryReadSound(RiddlePath, out var contexts, out var reason))
        {
            return contexts;
        }

        var keptAs = new List<string>();
        MoveAside(RiddlePath, keptAs);
        if (File.Exists(BackupPath))
        {
            if (TryReadSound(BackupPath, out var restored, out var backupReason))
            {
                status.Report(ProgressNotice.Restored(keptAs, reason));
                // Put the restored version back as the progress file, so it survives even if no save follows.
                WriteProgress(restored);
                return restored;
            }

            // The next save would replace the backup; an unreadable one is kept like the file itself.
            MoveAside(BackupPath, keptAs);
            reason += " " + backupReason;
        }

        status.Report(ProgressNotice.KeptAside(keptAs, reason));
        return null;
    }

    private bool TryReadSound(string path, [NotNullWhen(true)] out List<RiddleContext>? contexts, out string reason)
    {
        contexts = null;
        try
        {
            var container = Load<Container>(path);
            if (container is null)
            {
                reason = $"'{path}' holds no progress.";
                return false;
            }

            if (ProgressFileValidator.FindProblem(container) is { } problem)
            {
                reason = $"'{path}': {problem}";
                return false;
            }

            contexts = container.RiddleContexts;
            reason = string.Empty;
            return true;
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            reason = $"'{path}' could not be read: {exception.Message}";
            return false;
        }
    }

    // A broken file reaches the reader as any of these; a fault of the program itself is not among them.
    private static bool IsUnreadable(Exception exception) =>
        exception is JsonException or InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException;

    private void WriteProgress(List<RiddleContext> contexts)
    {
        try
        {
            Save(new Container { RiddleContexts = contexts }, RiddlePath);
            status.WithdrawSaveFailure();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            status.Report(ProgressNotice.SaveFailed($"'{RiddlePath}' could not be written: {exception.Message}"));
        }
    }

    /// <summary>Renames a file that cannot be used, so neither a save nor a reset ever replaces it.</summary>
    private static void MoveAside(string path, List<string> keptAs)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = path + UnreadableMark + stamp;
        for (var attempt = 2; File.Exists(target); attempt++)
        {
            target = path + UnreadableMark + stamp + "-" + attempt.ToString(CultureInfo.InvariantCulture);
        }

        try
        {
            File.Move(path, target);
            keptAs.Add(target);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Left where it is: the directory refuses changes, so no save can replace it either.
        }
    }
}
