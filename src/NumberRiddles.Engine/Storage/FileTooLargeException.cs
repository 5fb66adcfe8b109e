namespace NumberRiddles.Engine.Storage;

/// <summary>A file the game was about to write or read is larger than the size it allows for files of its kind.</summary>
public sealed class FileTooLargeException : IOException
{
    /// <summary>Says which file and which limit, for a write that would pass it.</summary>
    public FileTooLargeException(string path, long maxBytes)
        : this(path, maxBytes, $"'{path}' would hold more than the {maxBytes} bytes allowed for it.")
    {
    }

    private FileTooLargeException(string path, long maxBytes, string message)
        : base(message)
    {
        Path = path;
        MaxBytes = maxBytes;
    }

    /// <summary>A file found larger than its limit when read; it is not read.</summary>
    public static FileTooLargeException WhenRead(string path, long maxBytes) =>
        new(path, maxBytes, $"'{path}' is larger than the {maxBytes / (1024 * 1024)} MiB allowed for it, so it is not read.");

    /// <summary>The file concerned.</summary>
    public string Path { get; }

    /// <summary>The size the file may not exceed.</summary>
    public long MaxBytes { get; }
}
