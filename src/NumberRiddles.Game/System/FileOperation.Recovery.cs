using System.Diagnostics.CodeAnalysis;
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
    /// The stored contexts, or null when there is no progress file. A complete unfinished save newer than the file
    /// finishes first (a kill between writing it and putting it in place). A file that cannot be used is kept aside and
    /// the backup takes its place when the backup is sound, else play starts from an empty list that is kept (so the
    /// file is not read and reported again); a missing file is restored from a complete unfinished save or the backup.
    /// While writes are refused nothing is moved: the same choice is made in memory only.
    /// </summary>
    private List<RiddleContext>? ReadProgress()
    {
        if (Directory.Exists(RiddlePath))
        {
            return LeaveInPlace($"'{RiddlePath}' is a folder, not a file.");
        }

        if (!File.Exists(RiddlePath))
        {
            return RestoreMissing();
        }

        if (TryFinishUnfinishedSave() is { } finished)
        {
            return finished;
        }

        if (TryReadSound(RiddlePath, out var contexts, out var reason))
        {
            return contexts;
        }

        if (writesRefusedReason is not null)
        {
            return LeaveInPlace(reason);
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
            _ = WriteProgress(restored, keepBackup: false);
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
    /// A save writes the new version completely before it takes the file's place; a kill in between leaves it beside the
    /// older file. When it is sound and not older than the file, it is the player's latest progress: the save is finished
    /// as it would have been (the file becomes the backup), and its contexts are returned. Null when there is none.
    /// </summary>
    private static List<RiddleContext>? TryFinishUnfinishedSave()
    {
        if (!File.Exists(TemporaryPath)
            || File.GetLastWriteTimeUtc(TemporaryPath) < File.GetLastWriteTimeUtc(RiddlePath)
            || !TryReadSound(TemporaryPath, out var unfinished, out _))
        {
            return null;
        }

        if (writesRefusedReason is not null)
        {
            return unfinished;
        }

        Console.Error.WriteLine($"The last save was cut short before it took the place of '{RiddlePath}'; it was complete, and now has.");
        try
        {
            AtomicFile.Promote(TemporaryPath, RiddlePath, keepBackup: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _ = WriteProgress(unfinished);
        }

        return unfinished;
    }

    /// <summary>
    /// No progress file, yet a save may have been cut short after the old file went (a kill between a save's renames or
    /// while restoring, a full disk) or the file may have been deleted: the newest sound version is put back, and the
    /// player is told unless it is a save's complete new version.
    /// </summary>
    private List<RiddleContext>? RestoreMissing()
    {
        if (writesRefusedReason is not null)
        {
            return ReadWithoutWriting();
        }

        if (File.Exists(TemporaryPath) && TryReadSound(TemporaryPath, out var unfinished, out _))
        {
            // A save killed between its renames: the player's latest progress is all there, so only the console hears of it.
            Console.Error.WriteLine($"'{RiddlePath}' was missing; the complete unfinished save '{TemporaryPath}' took its place.");
            try
            {
                File.Move(TemporaryPath, RiddlePath);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                _ = WriteProgress(unfinished, keepBackup: false);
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
            _ = WriteProgress(restored, keepBackup: false);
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
    /// A damaged file that could be neither renamed nor copied (or must not be, while writes are refused): the next save
    /// would destroy it, so none is made. Play goes on in memory, from the backup when it is sound.
    /// </summary>
    private List<RiddleContext>? LeaveInPlace(string reason)
    {
        writesRefusedReason ??= $"'{RiddlePath}' could not be read nor kept aside, and a save would replace it. {reason}";
        List<RiddleContext>? restored = null;
        if (File.Exists(BackupPath) && TryReadSound(BackupPath, out var backup, out _))
        {
            restored = backup;
        }

        status.Report(ProgressNotice.LeftInPlace(RiddlePath, reason, restored is not null));
        return restored ?? [];
    }

    /// <summary>No progress file while nothing may be written: the newest sound version plays, in memory only.</summary>
    private static List<RiddleContext>? ReadWithoutWriting()
    {
        if (File.Exists(TemporaryPath) && TryReadSound(TemporaryPath, out var unfinished, out _))
        {
            return unfinished;
        }

        return File.Exists(BackupPath) && TryReadSound(BackupPath, out var backup, out _) ? backup : null;
    }

    private static bool TryKeepAside(string path, List<string> keptAs, ref string reason)
    {
        var result = DamagedFile.SetAside(path, UnreadableMark, DamagedFile.Stamp(DateTime.UtcNow));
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
        catch (Exception exception) when (exception is FileTooLargeException or InvalidDataException)
        {
            // These name the file and what is wrong with it.
            reason = exception.Message;
            return false;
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

    /// <summary>Writes the whole list as the progress file; null when it is written, else why not (reported already).</summary>
    private static string? WriteProgress(List<RiddleContext> contexts, bool keepBackup = true)
    {
        if (writesRefusedReason is { } refused)
        {
            // The player was told at the start; nothing is written this run.
            return refused;
        }

        try
        {
            Save(new Container { RiddleContexts = contexts }, RiddlePath, keepBackup);
            status.WithdrawSaveFailure();
            return null;
        }
        catch (FileTooLargeException)
        {
            var notice = ProgressNotice.TooLarge(RiddlePath, MaxFileBytes);
            status.Report(notice);
            return notice.Reason;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            status.Report(ProgressNotice.SaveFailed(RiddlePath, exception.Message));
            return exception.Message;
        }
    }
}
