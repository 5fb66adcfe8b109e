namespace NumberRiddles.Engine.Resources;

/// <summary>A resource path names nothing in the game's resources, or a file that is damaged.</summary>
public sealed class MissingResourceException : Exception
{
    /// <summary>Reports that <paramref name="path"/> has no resource of the asked kind.</summary>
    public MissingResourceException(string path, string kind)
        : base($"No {kind} at resource path \"{path}\".")
    {
        ResourcePath = path;
    }

    /// <summary>Reports that the resource at <paramref name="path"/> cannot be used, as <paramref name="message"/> says.</summary>
    public MissingResourceException(string path, string message, Exception? innerException)
        : base(message, innerException)
    {
        ResourcePath = path;
    }

    /// <summary>The path that was asked for.</summary>
    public string ResourcePath { get; }
}
