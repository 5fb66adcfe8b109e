namespace NumberRiddles.Engine.Storage;

/// <summary>A file the game was about to write or read is larger than the size it allows for files of its kind.</summary>
public sealed class FileTooLargeException : IOException
{
    /// <summary>Says which file and which limit.</summary>
    public FileTooLargeException(string path, long maxBytes)
        : base($"'{path}' would hold more than the {maxBytes} bytes allowed for it.")
    {
        Path = path;
        MaxBytes = maxBytes;
    }

    /// <summary>The file concerned.</summary>
    public string Path { get; }

    /// <summary>The size the file may not exceed.</summary>
    public long MaxBytes { get; }
}
