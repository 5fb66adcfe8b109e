using NumberRiddles.Backend.MonoGame;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Storage;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Host;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Desktop;

/// <summary>
/// Locks the data folder before anything reads or writes it, so that a second copy of the game on the same folder
/// stops at once instead of erasing the first one's progress; a folder that cannot be written is told once.
/// </summary>
internal static class DataFolderGuard
{
    /// <summary>The exit code of a start that found the game already running on its data folder.</summary>
    public const int AlreadyRunningExitCode = 4;

    /// <summary>The exit code of a start whose data or preferences folder is named by bytes that are not valid UTF-8.</summary>
    public const int UnusablePathExitCode = 6;

    /// <summary>The lock to hold while the game runs; null (and false) when the game must not start.</summary>
    /// <param name="texts">The language of the "already running" window.</param>
    /// <param name="closeMessageAfter">How long the "already running" window may stay (the run's --quit-after); null for as long as the player likes.</param>
    /// <param name="folderLock">The lock, when it is held.</param>
    public static bool TryEnter(Catalogue texts, TimeSpan? closeMessageAfter, out DataFolderLock? folderLock)
    {
        var folder = DataDirectory.Path;
        var outcome = DataFolderLock.Acquire(folder);
        folderLock = outcome.Lock;
        switch (outcome.State)
        {
            case DataFolderLockState.HeldElsewhere:
                var message = texts.Format(HostKey.AlreadyRunning, folder);
                Console.Error.WriteLine(message);
                StartMessage.Show(texts[HostKey.AlreadyRunningTitle], message, texts[HostKey.MessageOk], closeMessageAfter);
                return false;
            case DataFolderLockState.Unwritable:
                // Play goes on without writing a file there (another copy may be using it); the player is told on the first screen.
                FileOperation.Instance.RefuseWrites(folder, outcome.Reason!);
                if (Preferences.FilePath is { } preferences && Path.GetDirectoryName(Path.GetFullPath(preferences)) == Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar))
                {
                    Preferences.RefuseWrites();
                }

                return true;
            default:
                return true;
        }
    }
}
