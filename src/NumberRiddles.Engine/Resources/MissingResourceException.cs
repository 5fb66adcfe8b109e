namespace NumberRiddles.Engine.Resources;

/// <summary>A resource path names nothing in the game's resources.</summary>
public sealed class MissingResourceException : Exception
{
    /// <summary>Reports that <paramref name="path"/> has no resource of the asked kind.</summary>
    public MissingResourceException(string path, string kind)
        : base($"No {kind} at resource path \"{path}\".")
    {
        ResourcePath = path;
    }

    /// <summary>The path that was asked for.</summary>
    public string ResourcePath { get; }
}
