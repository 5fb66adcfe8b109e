using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using NumberRiddles.Engine.Storage;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Persistence;

public sealed partial class FileOperation
{
    private const string UnreadableMark = ".unreadable-";

    private static string BackupPath => RiddlePath + BackupSuffix;

    private static string TemporaryPath => RiddlePath + TemporarySuffix;

    /// <summary>
    /// The stored contexts, or null when there is no progress file. A file that cannot be used is kept aside and the
    /// backup takes its place when the backup is sound, else play starts from an empty list that is kept (so the file is
    /// not read and reported again); a missing file is restored from a complete unfinished save or the backup.
    /// </summary>
    private List<RiddleContext>? ReadProgress()
    {
        if (!File.Exists(RiddlePath))
        {
            return RestoreMissing();
        }

        if (TryReadSound(RiddlePath, out var contexts, out var reason))
        {
            return contexts;
        }

        var keptAs = new List<string>();
        if (!TryKeepAside(RiddlePath, keptAs, ref reason))
        {
            return LeaveInPlace(reason);
        }

        if (!File.Exists(BackupPath))
        {
            status.Report(ProgressNotice.KeptAside(keptAs, reason));
            return [];
        }

        if (TryReadSound(BackupPath, out var restored, out var backupReason))
        {
            status.Report(ProgressNotice.Restored(keptAs, reason));

            // Put the restored version back as the progress file, so it survives even if no save follows.
            WriteProgress(restored, keepBackup: false);
            return restored;
        }

        reason += " " + backupReason;
        if (!TryKeepAside(BackupPath, keptAs, ref reason))
        {
            return LeaveInPlace(reason);
        }

        status.Report(ProgressNotice.KeptAside(keptAs, reason));
        return [];
    }

    /// <summary>
    /// No progress file, yet a save may have been cut short after the old file went (a kill while restoring, a full
    /// disk) or the file may have been deleted: the newest sound version is put back, and the player is told.
    /// </summary>
    private List<RiddleContext>? RestoreMissing()
    {
        if (File.Exists(TemporaryPath) && TryReadSound(TemporaryPath, out var unfinished, out _))
        {
            status.Report(ProgressNotice.RestoredMissing($"'{RiddlePath}' is missing; the complete unfinished save '{TemporaryPath}' took its place."));
            try
            {
                File.Move(TemporaryPath, RiddlePath);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                WriteProgress(unfinished, keepBackup: false);
            }

            return unfinished;
        }

        if (!File.Exists(BackupPath))
        {
            return null;
        }

        var reason = $"'{RiddlePath}' is missing.";
        if (TryReadSound(BackupPath, out var restored, out var backupReason))
        {
            status.Report(ProgressNotice.RestoredMissing(reason + $" The backup '{BackupPath}' took its place."));
            WriteProgress(restored, keepBackup: false);
            return restored;
        }

        reason += " " + backupReason;
        var keptAs = new List<string>();
        if (!TryKeepAside(BackupPath, keptAs, ref reason))
        {
            return LeaveInPlace(reason);
        }

        status.Report(ProgressNotice.KeptAside(keptAs, reason));
        return null;
    }

    /// <summary>
    /// A damaged file that could be neither renamed nor copied: the next save would destroy it, so none is made. Play
    /// goes on in memory, from the backup when it is sound.
    /// </summary>
    private List<RiddleContext>? LeaveInPlace(string reason)
    {
        savesRefused = true;
        List<RiddleContext>? restored = null;
        if (File.Exists(BackupPath) && TryReadSound(BackupPath, out var backup, out _))
        {
            restored = backup;
        }

        status.Report(ProgressNotice.LeftInPlace(RiddlePath, reason, restored is not null));
        return restored ?? [];
    }

    private static bool TryKeepAside(string path, List<string> keptAs, ref string reason)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var result = DamagedFile.SetAside(path, UnreadableMark, stamp);
        if (result.KeptAs is { } kept)
        {
            keptAs.Add(kept);
            return true;
        }

        reason += $" It could not be kept aside: {result.Failure}";
        return false;
    }

    private static bool TryReadSound(string path, [NotNullWhen(true)] out List<RiddleContext>? contexts, out string reason)
    {
        contexts = null;
        try
        {
            var container = Instance.Load<Container>(path);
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

    private static void WriteProgress(List<RiddleContext> contexts, bool keepBackup = true)
    {
        if (savesRefused)
        {
            // The player was told when the file was found; nothing is written over the damaged file.
            return;
        }

        try
        {
            Save(new Container { RiddleContexts = contexts }, RiddlePath, keepBackup);
            status.WithdrawSaveFailure();
        }
        catch (FileTooLargeException)
        {
            status.Report(ProgressNotice.TooLarge(RiddlePath, MaxFileBytes));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            status.Report(ProgressNotice.SaveFailed(RiddlePath, exception.Message));
        }
    }
}
