namespace NumberRiddles.Game.Persistence;

/// <summary>One thing the player should be told about the saved progress.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Message">The text for the player's dialog.</param>
/// <param name="KeptAs">The full paths of the files moved aside, in the order they were moved; empty for a failed save.</param>
/// <param name="Reason">What went wrong, with the file and value involved; for diagnostics, not for the player.</param>
public sealed record ProgressNotice(ProgressNoticeKind Kind, string Message, IReadOnlyList<string> KeptAs, string Reason)
{
    public static ProgressNotice KeptAside(IReadOnlyList<string> keptAs, string reason) =>
        new(ProgressNoticeKind.KeptAside, CouldNotBeRead(keptAs), keptAs, reason);

    public static ProgressNotice Restored(IReadOnlyList<string> keptAs, string reason) =>
        new(ProgressNoticeKind.Restored, CouldNotBeRead(keptAs) + " The last save was restored.", keptAs, reason);

    public static ProgressNotice SaveFailed(string reason) =>
        new(ProgressNoticeKind.SaveFailed, "Your progress could not be saved. The game keeps it and tries again with the next save.", [], reason);

    private static string CouldNotBeRead(IReadOnlyList<string> keptAs) =>
        keptAs.Count == 0
            ? "Your saved progress could not be read."
            : $"Your saved progress could not be read; it was kept as {string.Join(" and ", keptAs)}.";
}
