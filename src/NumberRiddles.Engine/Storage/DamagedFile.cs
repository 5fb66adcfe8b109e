using System.Globalization;

namespace NumberRiddles.Engine.Storage;

/// <summary>
/// Keeps a file that the game cannot use for a person to look at, under a new name beside it, so that no later save
/// or reset ever replaces it. Only the newest few such copies of one file are kept, so they cannot fill the disk: by the
/// time each was set aside (its last write time is set then), never the one just made, and only copies whose names this
/// class gave (a file a person named alike is left alone).
/// </summary>
public static class DamagedFile
{
    /// <summary>How many set-aside copies of one file are kept; older ones are deleted when a newer one is kept.</summary>
    public const int KeptCopies = 3;

    private const string StampFormat = "yyyyMMdd'T'HHmmss'Z'";

    /// <summary>The label that marks a copy with the time it was set aside, as <see cref="SetAside"/> recognises it.</summary>
    public static string Stamp(DateTime utc) => utc.ToUniversalTime().ToString(StampFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Renames <paramref name="path"/> to its name followed by <paramref name="mark"/> and <paramref name="label"/>
    /// (empty, or a <see cref="Stamp"/>), numbered "-2", "-3" and on past any copy of that name already there. When the rename is
    /// refused the file is copied under that name instead, and stays where it is.
    /// </summary>
    public static SetAsideResult SetAside(string path, string mark, string label = "")
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentException.ThrowIfNullOrEmpty(mark);
        var target = NextFreeName(path + mark + label);
        SetAsideResult result;
        try
        {
            File.Move(path, target);
            result = new SetAsideResult(target, Moved: true, Failure: null);
        }
        catch (Exception moveFailure) when (moveFailure is IOException or UnauthorizedAccessException)
        {
            try
            {
                // .NET may have copied the file already, failing only to delete the original.
                if (!File.Exists(target) || !SameContent(path, target))
                {
                    File.Copy(path, target, overwrite: true);
                }

                result = new SetAsideResult(target, Moved: false, Failure: null);
            }
            catch (Exception copyFailure) when (copyFailure is IOException or UnauthorizedAccessException)
            {
                TryDelete(target);
                return new SetAsideResult(null, Moved: false, Failure: $"{moveFailure.Message} {copyFailure.Message}");
            }
        }

        MarkSetAsideTime(result.KeptAs!);
        DeleteOldCopies(path, mark, result.KeptAs!);
        return result;
    }

    /// <summary>
    /// The copies of <paramref name="path"/> that this class set aside with <paramref name="mark"/>, oldest first by the
    /// time they were set aside (names do not tell: a clock that was ahead gives an older copy a later stamp).
    /// </summary>
    public static IReadOnlyList<string> CopiesOf(string path, string mark)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var prefix = Path.GetFileName(path) + mark;
        if (!Directory.Exists(folder))
        {
            return [];
        }

        return [.. Directory.EnumerateFiles(folder, prefix + "*", new EnumerationOptions { IgnoreInaccessible = true, RecurseSubdirectories = false, MatchCasing = MatchCasing.CaseSensitive })
            .Where(file => IsOwnLabel(Path.GetFileName(file)[prefix.Length..]))
            .Select(file => (File: file, Time: LastWriteTime(file)))
            .OrderBy(entry => entry.Time)
            .ThenBy(entry => entry.File, StringComparer.Ordinal)
            .Select(entry => entry.File)];
    }

    private static bool SameContent(string path, string copy) =>
        new FileInfo(path).Length == new FileInfo(copy).Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(File.ReadAllBytes(copy));

    private static string NextFreeName(string first)
    {
        var number = 1;
        var prefix = first + "-";
        var folder = Path.GetDirectoryName(first)!;
        if (Directory.Exists(folder))
        {
            foreach (var file in Directory.EnumerateFiles(folder))
            {
                if (file == first)
                {
                    number = Math.Max(number, 2);
                }
                else if (file.StartsWith(prefix, StringComparison.Ordinal)
                    && int.TryParse(file.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var taken))
                {
                    number = Math.Max(number, taken + 1);
                }
            }
        }

        return number == 1 ? first : prefix + number.ToString(CultureInfo.InvariantCulture);
    }

    // What follows the mark in a name this class gives: nothing or a stamp, then perhaps a number.
    private static bool IsOwnLabel(string rest)
    {
        var dash = rest.LastIndexOf('-');
        if (dash >= 0 && int.TryParse(rest.AsSpan(dash + 1), NumberStyles.None, CultureInfo.InvariantCulture, out _))
        {
            rest = rest[..dash];
        }

        return rest.Length == 0
            || DateTime.TryParseExact(rest, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out _);
    }

    private static DateTime LastWriteTime(string file)
    {
        try
        {
            return File.GetLastWriteTimeUtc(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return DateTime.MinValue;
        }
    }

    // A renamed file keeps the time it was last written, which may be long before it was found damaged.
    private static void MarkSetAsideTime(string copy)
    {
        try
        {
            File.SetLastWriteTimeUtc(copy, DateTime.UtcNow);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The copy is kept all the same; it may be pruned before a newer one.
        }
    }

    private static void DeleteOldCopies(string path, string mark, string justKept)
    {
        var kept = Path.GetFullPath(justKept);
        var others = CopiesOf(path, mark).Where(copy => Path.GetFullPath(copy) != kept).ToList();
        foreach (var old in others.Take(others.Count - (KeptCopies - 1)))
        {
            TryDelete(old);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Kept a little longer; the next set-aside tries again.
        }
    }
}
