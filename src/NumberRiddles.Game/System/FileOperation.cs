using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Persistence;

/// <summary>
/// The player's progress: the context of every level generated so far, in level order, kept in memory and in
/// "r.dat" in the data directory. The list is never copied: the contexts it holds are the ones the screens use.
/// Problems with the file never crash the game and never destroy a file; they are reported through <see cref="Status"/>.
/// </summary>
public sealed partial class FileOperation
{
    /// <summary>The progress file's name in the data folder; its backup and other copies add to it.</summary>
    public const string RiddleFileName = "r.dat";

    private static FileOperation? fileOperation;

    private static string? riddlePath;

    private static List<RiddleContext>? riddleContexts;

    private static ProgressStatus status = new();

    // Why nothing is written this run, or null: a damaged file that could not be kept aside (every save would replace
    // it), or a data folder whose lock could not be taken (another copy of the game may be using it).
    private static string? writesRefusedReason;

    private FileOperation()
    {
    }

    public static FileOperation Instance => fileOperation ??= new FileOperation();

    /// <summary>Notices about the saved progress for the player: a file that could not be read, a failed save.</summary>
    public ProgressStatus Status => status;

    private static string RiddlePath => riddlePath ??= Path.Combine(DataDirectory.Path, RiddleFileName);

    /// <summary>The stored contexts in level order, never null. While no progress exists, every call returns a new empty list.</summary>
    public List<RiddleContext> LoadRiddles()
    {
        riddleContexts ??= ReadProgress();
        return riddleContexts ?? [];
    }

    /// <summary>The stored context of level <paramref name="index"/>, or null when that level has not been reached.</summary>
    public RiddleContext? LoadRiddle(int index)
    {
        var contexts = LoadRiddles();
        return index >= 0 && index < contexts.Count ? contexts[index] : null;
    }

    /// <summary>
    /// Stores the context at the position of its riddle's <c>Index</c> (replacing the entry there, or appending it
    /// as the next level) and writes the whole list. A failed write keeps the list and is reported through <see cref="Status"/>.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">When the index is negative or leaves a gap after the last stored level.</exception>
    public void SaveRiddle(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var contexts = riddleContexts ??= ReadProgress() ?? [];
        var index = riddleContext.Riddle.Index;

        // A context stored anywhere but at its own index would make the file unreadable at the next start.
        if (index < 0 || index > contexts.Count)
        {
            throw new ArgumentOutOfRangeException(
                nameof(riddleContext),
                index,
                $"A context is saved at its riddle's {nameof(Riddle.Index)}, which must lie between 0 and the {contexts.Count} stored levels.");
        }

        if (index < contexts.Count)
        {
            contexts[index] = riddleContext;
        }
        else
        {
            contexts.Add(riddleContext);
        }

        _ = WriteProgress(contexts);
    }

    /// <summary>Empties the progress. The version it replaces stays beside the file as the backup.</summary>
    public void ClearRiddles()
    {
        // Read first: a damaged file must be moved aside, not become the backup that the next save discards.
        LoadRiddles();
        riddleContexts = [];
        _ = WriteProgress(riddleContexts);
    }

    /// <summary>
    /// Plays on without the data folder, because its lock could not be taken: no file in it is written, renamed or
    /// deleted this run, as a second copy of the game, as unable to lock it, may be using it. The game still reads the
    /// progress, and tells the player once, at the start, where and why nothing is kept.
    /// </summary>
    public void RefuseWrites(string folder, string reason)
    {
        writesRefusedReason ??= $"nothing can be written in {folder}: {reason}";
        status.Report(ProgressNotice.SavingUnavailable(folder, reason));
    }

    /// <summary>Forgets all state and keeps the files in <paramref name="directory"/>, as at a fresh start of the game.</summary>
    internal static void ResetForTests(string directory)
    {
        riddlePath = Path.Combine(directory, RiddleFileName);
        riddleContexts = null;
        writesRefusedReason = null;
        status = new ProgressStatus();
    }
}
