/*
 * Maps each kind of settings problem to a catalogue entry and fills in its paths, holding no state
 * of its own. PlayerNotices calls it for the dialog message, which it also writes to the console.
 */
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Host;

namespace NumberRiddles.Game.Shell;

/// <summary>Puts a problem with the preferences file into the player's words.</summary>
public static class PreferenceProblemText
{
    /// <summary>What the player is told of <paramref name="problem"/>, in <paramref name="texts"/>' language.</summary>
    public static string In(PreferenceProblem problem, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(problem);
        ArgumentNullException.ThrowIfNull(texts);
        // Only SaveFailed puts the reason in the message, so PlayerNotices, finding it there,
        // doesn't print it again on the console; for the other kinds a non-empty reason goes there
        // separately. A kind without an arm throws, so a new one needs its text here.
        return problem.Kind switch
        {
            PreferenceProblemKind.Unreadable => texts.Format(HostKey.SettingsUnreadable, problem.Path),
            PreferenceProblemKind.KeptAside => texts.Format(HostKey.SettingsUnreadableKeptAs, problem.Path, problem.KeptAs),
            PreferenceProblemKind.CopyKept => texts.Format(HostKey.SettingsUnreadableCopyKept, problem.Path, problem.KeptAs),
            PreferenceProblemKind.LeftInPlace => texts.Format(HostKey.SettingsLeftInPlace, problem.Path),
            PreferenceProblemKind.NoFolder => texts[HostKey.SettingsNoFolder],
            PreferenceProblemKind.SaveFailed => texts.Format(HostKey.SettingsSaveFailed, problem.Path, problem.Reason),
            _ => throw new ArgumentOutOfRangeException(nameof(problem), problem.Kind, "A problem with the preferences file of no known kind."),
        };
    }
}
