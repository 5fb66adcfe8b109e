using NumberRiddles.Game.Languages;

namespace NumberRiddles.Game.Persistence;

/// <summary>One thing the player should be told about the saved progress.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Text">The text for the player's dialog, put into words in the language on show.</param>
/// <param name="KeptAs">The full paths of the files moved aside, in the order they were moved; empty for a failed save.</param>
/// <param name="Reason">What went wrong, with the file and value involved; for diagnostics, not for the player.</param>
public sealed record ProgressNotice(ProgressNoticeKind Kind, LocalText Text, IReadOnlyList<string> KeptAs, string Reason)
{
    /// <summary>The text for the player in English, as the console shows it.</summary>
    public string Message => Text.In(Catalogue.English);

    public static ProgressNotice KeptAside(IReadOnlyList<string> keptAs, string reason) =>
        new(ProgressNoticeKind.KeptAside, keptAs.Count == 0 ? new(TextKey.ProgressUnreadable) : new(TextKey.ProgressUnreadableKeptAs, keptAs), keptAs, reason);

    public static ProgressNotice Restored(IReadOnlyList<string> keptAs, string reason) =>
        new(ProgressNoticeKind.Restored, keptAs.Count == 0 ? new(TextKey.ProgressUnreadableRestored) : new(TextKey.ProgressUnreadableKeptAsRestored, keptAs), keptAs, reason);

    public static ProgressNotice RestoredMissing(string reason) =>
        new(ProgressNoticeKind.Restored, new(TextKey.ProgressMissingRestored), [], reason);

    public static ProgressNotice LeftInPlace(string path, string reason, bool restored) =>
        new(ProgressNoticeKind.LeftInPlace, new(restored ? TextKey.ProgressLeftInPlaceRestored : TextKey.ProgressLeftInPlace, path), [], reason);

    public static ProgressNotice SaveFailed(string path, string reason) =>
        new(ProgressNoticeKind.SaveFailed, new(TextKey.ProgressSaveFailed, path, reason), [], $"'{path}' could not be written: {reason}");

    public static ProgressNotice TooLarge(string path, long maxBytes)
    {
        var megabytes = maxBytes / (1024 * 1024);
        return new(ProgressNoticeKind.SaveFailed, new(TextKey.ProgressTooLarge, path, megabytes), [], $"{path} would grow past the {megabytes} MiB a progress file may take.");
    }

    public static ProgressNotice SavingUnavailable(string folder, string reason) =>
        new(ProgressNoticeKind.SaveFailed, new(TextKey.ProgressSavingUnavailable, folder, reason), [], $"'{folder}' cannot be written: {reason}");

    /// <summary>A reset that changed nothing, because the progress could not be kept first or not be emptied on disk.</summary>
    public static ProgressNotice ResetRefused(string why) =>
        new(ProgressNoticeKind.ResetRefused, new(TextKey.ProgressResetRefused, why), [], why);
}
