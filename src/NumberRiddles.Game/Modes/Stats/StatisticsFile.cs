using System.Text.Json;
using NumberRiddles.Engine.Storage;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Game.Modes.Stats;

/// <summary>
/// The statistics file "stats.json" in the data folder, kept as the progress file is: every write through the atomic
/// writer with a backup beside it; a damaged file is set aside (never overwritten) and the player told, the backup
/// taking its place when it is sound; a file that cannot be read where it stands is left alone and nothing is written
/// over it while the game runs.
/// </summary>
public sealed class StatisticsFile(string folder, Action<ProgressNotice> tell)
{
    public const string FileName = "stats.json";
    public const string KeptCopySuffix = ".before-reset";
    private const string DamagedMark = ".unreadable-";

    // Counts of a lifetime and a date a day: far below this even after many years.
    private const long MaxBytes = 1024 * 1024;

    private string? writesRefused;
    private bool failing;

    public string Path => System.IO.Path.Combine(folder, FileName);

    public string KeptCopyPath => Path + KeptCopySuffix;

    /// <summary>The record on disk; a new one when there is none, or none that can be used.</summary>
    public StatisticsRecord Load()
    {
        var fromMain = TryRead(Path, out var record, out var problem);
        if (fromMain == Reading.Sound)
        {
            return record!;
        }

        if (fromMain == Reading.Unreachable)
        {
            writesRefused = problem;
            tell(new ProgressNotice(ProgressNoticeKind.LeftInPlace, new LocalText(TextKey.StatisticsLeftInPlace, Path), [], problem!));
            return new StatisticsRecord();
        }

        // Missing, or damaged and set aside: an unfinished newer save or the backup takes its place.
        List<string> keptAs = [];
        if (fromMain == Reading.Damaged)
        {
            var aside = DamagedFile.SetAside(Path, DamagedMark, DamagedFile.Stamp(DateTime.UtcNow));
            if (!aside.IsKept)
            {
                writesRefused = problem;
                tell(new ProgressNotice(ProgressNoticeKind.LeftInPlace, new LocalText(TextKey.StatisticsLeftInPlace, Path), [], $"{problem} {aside.Failure}"));
                return new StatisticsRecord();
            }

            keptAs.Add(aside.KeptAs!);
        }

        foreach (var candidate in new[] { Path + AtomicFile.TemporarySuffix, Path + AtomicFile.BackupSuffix })
        {
            if (TryRead(candidate, out var earlier, out _) == Reading.Sound)
            {
                TryWrite(earlier!);
                Tell(keptAs, problem, restored: true);
                return earlier!;
            }
        }

        Tell(keptAs, problem, restored: false);
        return new StatisticsRecord();
    }

    /// <summary>Writes <paramref name="record"/>; a failure is told once until a write succeeds again.</summary>
    public bool Save(StatisticsRecord record)
    {
        if (writesRefused is not null)
        {
            return false;
        }

        var failure = TryWrite(record);
        if (failure is null)
        {
            failing = false;
            return true;
        }

        if (!failing)
        {
            failing = true;
            tell(new ProgressNotice(ProgressNoticeKind.SaveFailed, new LocalText(TextKey.StatisticsSaveFailed, Path, failure), [], failure));
        }

        return false;
    }

    /// <summary>Keeps the file as it is for an undo of a reset; false when it could not be kept.</summary>
    public bool KeepCopy()
    {
        try
        {
            if (File.Exists(Path))
            {
                var bytes = BoundedFile.ReadAllBytes(Path, MaxBytes);
                AtomicFile.Write(KeptCopyPath, stream => stream.Write(bytes), MaxBytes, keepBackup: false);
            }
            else
            {
                // An older copy would otherwise come back with an undo of this reset.
                File.Delete(KeptCopyPath);
            }

            return writesRefused is null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The record kept before the last reset, or null when there is none that can be used.</summary>
    public StatisticsRecord? ReadKeptCopy() => TryRead(KeptCopyPath, out var record, out _) == Reading.Sound ? record : null;

    private void Tell(List<string> keptAs, string? problem, bool restored)
    {
        if (keptAs.Count > 0)
        {
            tell(new ProgressNotice(restored ? ProgressNoticeKind.Restored : ProgressNoticeKind.KeptAside, new LocalText(restored ? TextKey.StatisticsKeptAsideRestored : TextKey.StatisticsKeptAside, keptAs), keptAs, problem ?? string.Empty));
        }
    }

    private string? TryWrite(StatisticsRecord record)
    {
        try
        {
            AtomicFile.Write(Path, stream => JsonSerializer.Serialize(stream, record, StatisticsJsonContext.Default.StatisticsRecord), MaxBytes, keepBackup: true);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    private static Reading TryRead(string path, out StatisticsRecord? record, out string? problem)
    {
        record = null;
        problem = null;
        byte[] bytes;
        try
        {
            bytes = BoundedFile.ReadAllBytes(path, MaxBytes);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return Reading.Missing;
        }
        catch (FileTooLargeException exception)
        {
            problem = exception.Message;
            return Reading.Damaged;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // Not a regular file, or not ours to read: it stays as it is.
            problem = $"'{path}' could not be read: {exception.Message}";
            return Reading.Unreachable;
        }

        try
        {
            record = JsonSerializer.Deserialize(bytes, StatisticsJsonContext.Default.StatisticsRecord);
            problem = record is null ? "the file holds null." : record.FindProblem();
        }
        catch (JsonException exception)
        {
            problem = exception.Message;
        }

        if (problem is not null)
        {
            problem = $"'{path}': {problem}";
            record = null;
            return Reading.Damaged;
        }

        return Reading.Sound;
    }

    private enum Reading
    {
        Sound,
        Missing,
        Damaged,
        Unreachable,
    }
}
