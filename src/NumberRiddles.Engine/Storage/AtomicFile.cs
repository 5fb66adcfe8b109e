namespace NumberRiddles.Engine.Storage;

/// <summary>
/// Replaces a file's whole content so that a crash, a kill or a full disk at any moment leaves either the old or
/// the new version, never a mixture: the bytes go to a temporary file in the same folder, are flushed to disk, and
/// the temporary file then takes the destination's place in one rename. With a backup, the old version becomes the
/// backup by a rename too, so that at every moment a backup stands beside the file: a kill between the two renames leaves
/// the backup and the complete new version under the temporary name, which <see cref="Promote"/> puts in place later.
/// Use it for every file the game must not lose.
/// </summary>
public static class AtomicFile
{
    /// <summary>Appended to the destination's name for the version being written.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>Appended to the destination's name for the version a write replaced, when a backup is asked for.</summary>
    public const string BackupSuffix = ".bak";

    private const int BufferBytes = 64 * 1024;

    /// <summary>
    /// Writes the content that <paramref name="write"/> puts into the stream as the new version of <paramref name="path"/>,
    /// creating its folder if needed. With <paramref name="keepBackup"/> the version it replaces stays beside it as
    /// <see cref="BackupSuffix"/>; the previous backup goes only once the new version is in place. Whatever fails, the
    /// temporary file is removed and the destination keeps its old content.
    /// </summary>
    /// <exception cref="FileTooLargeException">When the content would exceed <paramref name="maxBytes"/>; nothing is replaced.</exception>
    /// <exception cref="IOException">When the folder or the disk refuses the write; nothing is replaced.</exception>
    /// <exception cref="UnauthorizedAccessException">When the folder may not be written; nothing is replaced.</exception>
    public static void Write(string path, Action<Stream> write, long maxBytes, bool keepBackup)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(write);
        var temporary = path + TemporarySuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, BufferBytes))
            {
                using (var limited = new SizeLimitedStream(file, maxBytes, path))
                {
                    write(limited);
                }

                file.Flush(flushToDisk: true);
            }

            Promote(temporary, path, keepBackup);
        }
        catch
        {
            // A half-written temporary file is ours, not the player's: it must not hold the space a retry needs.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Puts the complete file <paramref name="written"/> in the place of <paramref name="path"/>. With
    /// <paramref name="keepBackup"/> the version it replaces becomes <see cref="BackupSuffix"/> first, in one rename that
    /// replaces the older backup: unlike <see cref="File.Replace(string, string, string?)"/>, which removes the old backup
    /// before it links the new one, this never leaves the folder without a backup.
    /// </summary>
    /// <exception cref="IOException">When a rename is refused; the file keeps its old content, or is back from the backup.</exception>
    public static void Promote(string written, string path, bool keepBackup)
    {
        ArgumentException.ThrowIfNullOrEmpty(written);
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (!keepBackup || !File.Exists(path))
        {
            File.Move(written, path, overwrite: true);
            return;
        }

        var backup = path + BackupSuffix;
        File.Move(path, backup, overwrite: true);
        try
        {
            File.Move(written, path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The old version goes back to its place; the backup is then one version older again.
            File.Copy(backup, path);
            throw;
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
            // The folder refuses changes; the next write replaces the file.
        }
    }
}
