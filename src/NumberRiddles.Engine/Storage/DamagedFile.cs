using System.Globalization;

namespace NumberRiddles.Engine.Storage;

/// <summary>
/// Keeps a file that the game cannot use for a person to look at, under a new name beside it, so that no later save
/// or reset ever replaces it. Only the newest few such copies of one file are kept, so they cannot fill the disk.
/// </summary>
public static class DamagedFile
{
    /// <summary>How many set-aside copies of one file are kept; older ones are deleted when a newer one is kept.</summary>
    public const int KeptCopies = 3;

    /// <summary>
    /// Renames <paramref name="path"/> to its name followed by <paramref name="mark"/> and <paramref name="label"/>
    /// (a time stamp, say), numbered "-2", "-3" and on past any copy of that name already there. When the rename is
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

        DeleteOldCopies(path, mark);
        return result;
    }

    /// <summary>The copies of <paramref name="path"/> set aside with <paramref name="mark"/>, oldest first.</summary>
    public static IReadOnlyList<string> CopiesOf(string path, string mark)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var prefix = Path.GetFileName(path) + mark;
        if (!Directory.Exists(folder))
        {
            return [];
        }

        return [.. Directory.EnumerateFiles(folder, "*", new EnumerationOptions { IgnoreInaccessible = true, RecurseSubdirectories = false })
            .Where(file => Path.GetFileName(file).StartsWith(prefix, StringComparison.Ordinal))
            .Select(file => (File: file, Key: SplitNumber(Path.GetFileName(file)[prefix.Length..])))
            .OrderBy(entry => entry.Key.Label, StringComparer.Ordinal)
            .ThenBy(entry => entry.Key.Number)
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

    private static (string Label, int Number) SplitNumber(string rest)
    {
        var dash = rest.LastIndexOf('-');
        return dash >= 0 && int.TryParse(rest.AsSpan(dash + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? (rest[..dash], number)
            : (rest, 1);
    }

    private static void DeleteOldCopies(string path, string mark)
    {
        var copies = CopiesOf(path, mark);
        foreach (var old in copies.Take(copies.Count - KeptCopies))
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
