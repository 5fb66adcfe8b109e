using NumberRiddles.Engine.Storage;
using NumberRiddles.Game.Riddles;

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
    /// can put it back. Progress that solves no level (level 1 shown, nothing more) is not worth a copy: the earlier
    /// copy stays, so a second tap, or a tap after a look at level 1, cannot throw it away. A reset whose copy cannot
    /// be kept, or whose empty progress cannot be written, changes nothing and says why through <see cref="Status"/>.
    /// </summary>
    public ResetResult ClearRiddlesKeepingCopy()
    {
        // Read first: a damaged file is moved aside by the reading, not kept as the progress to restore.
        var contexts = LoadRiddles();
        if (writesRefusedReason is { } refused)
        {
            status.Report(ProgressNotice.ResetRefused(refused));
            return ResetResult.NotCleared;
        }

        var keeps = IsWorthACopy(contexts) && File.Exists(RiddlePath);
        if (keeps && TryKeepCopy() is { } failure)
        {
            status.Report(ProgressNotice.ResetRefused($"it could not be kept first as {KeptCopyPath}: {failure}"));
            return ResetResult.NotCleared;
        }

        riddleContexts = [];
        if (WriteProgress(riddleContexts) is { } writeFailure)
        {
            // The file still holds the progress: memory follows it, so the next start shows what the player sees now.
            riddleContexts = contexts;
            status.Report(ProgressNotice.ResetRefused($"{RiddlePath} could not be written: {writeFailure}"));
            return ResetResult.NotCleared;
        }

        return keeps ? ResetResult.ClearedKeepingCopy : ResetResult.ClearedWithoutCopy;
    }

    /// <summary>
    /// Puts the kept progress back as the progress file, byte for byte, and reads it as the progress in memory.
    /// A missing or unreadable kept copy changes nothing.
    /// </summary>
    /// <returns>True when the kept progress is back.</returns>
    public bool RestoreKeptCopy()
    {
        var keptPath = KeptCopyPath;
        if (writesRefusedReason is not null || !File.Exists(keptPath))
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

    // A level is solved once the next one is stored; an unlocked hint or answer was paid for with a video.
    private static bool IsWorthACopy(List<RiddleContext> contexts) =>
        contexts.Count > 1 || contexts.Any(context => context.HasHelp || context.HasSolution);

    /// <summary>Keeps the progress file as the reset's copy; null when it is kept, else why not.</summary>
    private static string? TryKeepCopy()
    {
        try
        {
            CopyDurably(RiddlePath, KeptCopyPath);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    // Through the one atomic writer: the destination is always either the old or the new content.
    private static void CopyDurably(string source, string destination)
    {
        var bytes = BoundedFile.ReadAllBytes(source, MaxFileBytes);
        AtomicFile.Write(destination, stream => stream.Write(bytes), MaxFileBytes, keepBackup: false);
    }
}
