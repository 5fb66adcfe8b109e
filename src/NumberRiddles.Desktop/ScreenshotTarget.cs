using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Storage;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Desktop;

/// <summary>
/// Keeps --screenshot off the game's own files: a PNG written over the progress, its backups, the preferences, the lock
/// or the program's files would destroy them. Links are followed to the file they lead to.
/// </summary>
internal static class ScreenshotTarget
{
    /// <summary>The line that refuses <paramref name="path"/> as the screenshot's target; null when it may be written.</summary>
    public static string? FindRefusal(string path)
    {
        var target = Resolve(Path.GetFullPath(path));
        var name = Path.GetFileName(target);
        var folder = Path.GetDirectoryName(target);
        var refused =
            (SameFolder(folder, DataDirectory.Path) && IsProgressOrLockName(name))
            || (Preferences.FilePath is { } preferences && (target == Resolve(Path.GetFullPath(preferences)) || target.StartsWith(Path.GetFullPath(preferences) + ".", StringComparison.Ordinal)))
            || IsBelow(target, AppContext.BaseDirectory)
            || (ResourceLoader.Store is FolderResourceStore resources && IsBelow(target, resources.Root));
        return refused ? $"--screenshot would write over the game's own file '{target}'; give another path." : null;
    }

    private static bool IsProgressOrLockName(string name) =>
        name == FileOperation.RiddleFileName
        || name.StartsWith(FileOperation.RiddleFileName + ".", StringComparison.Ordinal)
        || name == DataFolderLock.FileName;

    private static bool SameFolder(string? folder, string other) =>
        folder is not null && Resolve(folder).TrimEnd(Path.DirectorySeparatorChar) == Resolve(Path.GetFullPath(other)).TrimEnd(Path.DirectorySeparatorChar);

    private static bool IsBelow(string target, string folder)
    {
        var root = Resolve(Path.GetFullPath(folder)).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        return target.StartsWith(root, StringComparison.Ordinal);
    }

    // The final target of a link, else the path itself; a broken or looping link is written through by no one.
    private static string Resolve(string path)
    {
        try
        {
            FileSystemInfo entry = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
            return entry.LinkTarget is null ? path : entry.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path;
        }
        catch (IOException)
        {
            return path;
        }
    }
}
