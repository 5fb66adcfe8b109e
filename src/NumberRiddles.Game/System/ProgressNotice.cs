namespace NumberRiddles.Game.Persistence;

/// <summary>One thing the player should be told about the saved progress.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Message">The text for the player's dialog.</param>
/// <param name="KeptAs">The full paths of the files moved aside, in the order they were moved; empty for a failed save.</param>
/// <param name="Reason">What went wrong, with the file and value involved; for diagnostics, not for the player.</param>
public sealed record ProgressNotice(ProgressNoticeKind Kind, string Message, IReadOnlyList<string> KeptAs, string Reason)
{
    private const string KeepsTrying = "The game keeps it and tries again with the next save.";

    public static ProgressNotice KeptAside(IReadOnlyList<string> keptAs, string reason) =>
        new(ProgressNoticeKind.KeptAside, CouldNotBeRead(keptAs), keptAs, reason);

    public static ProgressNotice Restored(IReadOnlyList<string> keptAs, string reason) =>
        new(ProgressNoticeKind.Restored, CouldNotBeRead(keptAs) + " The last save was restored.", keptAs, reason);

    public static ProgressNotice RestoredMissing(string reason) =>
        new(ProgressNoticeKind.Restored, "Your saved progress was missing. The last save was restored.", [], reason);

    public static ProgressNotice LeftInPlace(string path, string reason, bool restored) =>
        new(
            ProgressNoticeKind.LeftInPlace,
            $"Your saved progress in {path} could not be read, nor kept aside. To keep it, the game saves nothing until it closes"
            + (restored ? "; you play on from the last save." : "."),
            [],
            reason);

    public static ProgressNotice SaveFailed(string path, string reason) =>
        new(ProgressNoticeKind.SaveFailed, $"Your progress could not be saved. {path}: {reason} {KeepsTrying}", [], $"'{path}' could not be written: {reason}");

    public static ProgressNotice TooLarge(string path, long maxBytes)
    {
        var reason = $"{path} would grow past the {maxBytes / (1024 * 1024)} MiB a progress file may take.";
        return new(ProgressNoticeKind.SaveFailed, $"Your progress could not be saved: {reason} The game keeps your play until it closes.", [], reason);
    }

    public static ProgressNotice SavingUnavailable(string folder, string reason) =>
        new(
            ProgressNoticeKind.SaveFailed,
            $"Your progress cannot be saved in {folder}: {reason} You can play, but nothing is kept once the game closes.",
            [],
            $"'{folder}' cannot be written: {reason}");

    /// <summary>A reset that changed nothing, because the progress could not be kept first or not be emptied on disk.</summary>
    public static ProgressNotice ResetRefused(string why) =>
        new(ProgressNoticeKind.ResetRefused, $"Your progress was not cleared, so that nothing is lost: {why}", [], why);

    private static string CouldNotBeRead(IReadOnlyList<string> keptAs) =>
        keptAs.Count == 0
            ? "Your saved progress could not be read."
            : $"Your saved progress could not be read; it was kept as {string.Join(" and ", keptAs)}.";
}
