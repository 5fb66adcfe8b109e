namespace NumberRiddles.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game away from a data folder that one copy is using: two copies writing the same
/// progress would erase each other's levels. The lock is an exclusive lock on a file in the folder, held until the
/// process ends; the operating system releases it however the process ends, so a crash leaves no stale lock.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The file in the data folder that carries the lock. It holds nothing.</summary>
    public const string FileName = "lock";

    // What .NET reports when another process holds the lock: the system's "would block" or sharing violation.
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMac = 35;
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>
    /// Takes the lock on <paramref name="folder"/>, creating the folder if needed. Another process holding it is
    /// <see cref="DataFolderLockState.HeldElsewhere"/>, and then nothing in the folder has been touched.
    /// </summary>
    public static DataFolderLockOutcome Acquire(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolderLockOutcome(DataFolderLockState.Held, new DataFolderLock(stream), null);
        }
        catch (IOException exception) when (exception.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows)
        {
            return new DataFolderLockOutcome(DataFolderLockState.HeldElsewhere, null, exception.Message);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLockOutcome(DataFolderLockState.Unwritable, null, Describe(folder, path) ?? exception.Message);
        }
    }

    // The system's own words name a wrong cause for these ("already exists", "access denied").
    private static string? Describe(string folder, string lockPath)
    {
        if (Directory.Exists(lockPath))
        {
            return $"'{lockPath}' is a folder; the game locks its data folder with a file of that name.";
        }

        for (var place = Path.GetFullPath(folder); !string.IsNullOrEmpty(place); place = Path.GetDirectoryName(place))
        {
            if (Directory.Exists(place))
            {
                return null;
            }

            var entry = new FileInfo(place);
            if (entry.LinkTarget is { } target)
            {
                return $"'{place}' is a symbolic link to '{target}', which loops or leads to no folder.";
            }

            if (entry.Exists)
            {
                return $"'{place}' is a file, not a folder.";
            }
        }

        return null;
    }

    /// <summary>Releases the lock; the process ending does the same.</summary>
    public void Dispose() => file.Dispose();
}
