namespace NumberRiddles.Engine.Resources;

/// <summary>Resource files below one folder on disk, the game's Resources folder by default.</summary>
public sealed class FolderResourceStore : IResourceStore
{
    /// <summary>Serves the files below <paramref name="root"/>.</summary>
    public FolderResourceStore(string root)
    {
        ArgumentException.ThrowIfNullOrEmpty(root);
        Root = Path.GetFullPath(root);
    }

    /// <summary>The game's resource folder beside the running program, where the build copies it.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>The folder served.</summary>
    public string Root { get; }

    /// <inheritdoc/>
    public bool Exists(string file) => File.Exists(FullPath(file));

    /// <inheritdoc/>
    /// <exception cref="InvalidDataException">When the file is empty or not a regular file.</exception>
    public Stream Open(string file)
    {
        // A pipe would block the opening until someone writes to it, and a device like /dev/zero never ends; neither
        // reports a size (nor does a link to one), like an empty file, and none of them is opened.
        var full = FullPath(file);
        var info = new FileInfo(full);
        var target = info.LinkTarget is null ? info : info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        if (target is not { Exists: true } || target.Length == 0)
        {
            throw new InvalidDataException("empty, or not a regular file");
        }

        return File.OpenRead(full);
    }

    /// <summary>
    /// What stands in the way of <paramref name="file"/>: the first folder from <see cref="Root"/> down to the file's that
    /// is missing, is not a folder or cannot be listed; null when each can be read.
    /// </summary>
    public string? FindBlockedFolder(string file)
    {
        var folder = Root;
        foreach (var part in (Path.GetDirectoryName(file) ?? string.Empty).Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries).Prepend(string.Empty))
        {
            folder = Path.Combine(folder, part);
            if (!Directory.Exists(folder))
            {
                return File.Exists(folder) ? $"'{folder}' is a file, not a folder" : $"the folder '{folder}' does not exist";
            }

            try
            {
                using var entries = Directory.EnumerateFileSystemEntries(folder).GetEnumerator();
                entries.MoveNext();
            }
            catch (Exception exception) when (exception is UnauthorizedAccessException or IOException)
            {
                return $"the folder '{folder}' cannot be read ({exception.Message})";
            }
        }

        return null;
    }

    private string FullPath(string file) => Path.Combine(Root, file);
}
