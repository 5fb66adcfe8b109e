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
    public Stream Open(string file) => File.OpenRead(FullPath(file));

    private string FullPath(string file) => Path.Combine(Root, file);
}
