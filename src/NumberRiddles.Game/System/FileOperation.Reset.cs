using NumberRiddles.Engine.Storage;

namespace NumberRiddles.Game.Persistence;

public sealed partial class FileOperation
{
    /// <summary>The file name of the progress kept aside by the last reset, beside the progress file.</summary>
    public const string KeptCopyFileName = RiddleFileName + ".before-reset";

    /// <summary>Where the last reset kept the progress it cleared.</summary>
    public static string KeptCopyPath => Path.Combine(Path.GetDirectoryName(RiddlePath)!, KeptCopyFileName);

    /// <summary>
    /// Empties the progress as <see cref="ClearRiddles"/> does, after keeping the progress file as it was beside it
    /// (<see cref="KeptCopyPath"/>, replacing the copy of an earlier reset), so that <see cref="RestoreKeptCopy"/>
    /// can put it back. Without any level to keep, the earlier copy stays: a second tap must not throw it away.
    /// </summary>
    /// <returns>True when this reset kept a copy.</returns>
    public bool ClearRiddlesKeepingCopy()
    {
        // Read first: a damaged file is moved aside by the reading, not kept as the progress to restore.
        var kept = LoadRiddles().Count > 0 && TryKeepCopy();
        ClearRiddles();
        return kept;
    }

    /// <summary>
    /// Puts the kept progress back as the progress file, byte for byte, and reads it as the progress in memory.
    /// A missing or unreadable kept copy changes nothing.
    /// </summary>
    /// <returns>True when the kept progress is back.</returns>
    public bool RestoreKeptCopy()
    {
        var keptPath = KeptCopyPath;
        if (!File.Exists(keptPath))
        {
            return false;
        }

        if (!TryReadSound(keptPath, out var contexts, out var reason))
        {
            Console.Error.WriteLine($"The progress kept before the reset could not be put back: {reason}");
            return false;
        }

        try
        {
            CopyDurably(keptPath, RiddlePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The progress kept before the reset could not be put back to '{RiddlePath}': {exception.Message}");
            return false;
        }

        riddleContexts = contexts;
        return true;
    }

    private static bool TryKeepCopy()
    {
        if (!File.Exists(RiddlePath))
        {
            return false;
        }

        try
        {
            CopyDurably(RiddlePath, KeptCopyPath);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The reset still goes ahead, as the player asked; the backup beside the file holds the old version too.
            Console.Error.WriteLine($"The progress could not be kept before the reset as '{KeptCopyPath}': {exception.Message}");
            return false;
        }
    }

    // Through the one atomic writer: the destination is always either the old or the new content.
    private static void CopyDurably(string source, string destination)
    {
        var bytes = BoundedFile.ReadAllBytes(source, MaxFileBytes);
        AtomicFile.Write(destination, stream => stream.Write(bytes), MaxFileBytes, keepBackup: false);
    }
}
