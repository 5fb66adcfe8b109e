namespace NumberRiddles.Engine.Resources;

/// <summary>
/// Where resource files come from: the game's resource folder on disk, or anything else a host or test
/// provides. Files are named by checked relative paths with '/' separators and their extension.
/// </summary>
public interface IResourceStore
{
    /// <summary>True when the file exists.</summary>
    bool Exists(string file);

    /// <summary>
    /// Opens the file for reading; only called for files that exist. Throws <see cref="InvalidDataException"/> or
    /// <see cref="IOException"/> for a file that must not be read, which is then told as damaged.
    /// </summary>
    Stream Open(string file);
}
