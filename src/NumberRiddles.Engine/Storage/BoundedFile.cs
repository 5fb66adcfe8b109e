namespace NumberRiddles.Engine.Storage;

/// <summary>
/// Reads files that come from outside the program's control (a player's folder, a broken disk) without being led into
/// a hang or an endless read: only regular files are opened, never a pipe or a device, and never more than a cap.
/// </summary>
public static class BoundedFile
{
    private const int BufferBytes = 64 * 1024;

    /// <summary>The whole content of the regular file at <paramref name="path"/>, at most <paramref name="maxBytes"/> of it.</summary>
    /// <exception cref="InvalidDataException">When the path names a pipe, a device, a socket or a folder.</exception>
    /// <exception cref="FileTooLargeException">When the file holds more than <paramref name="maxBytes"/>.</exception>
    /// <exception cref="IOException">When the file cannot be opened or read (it may have gone in the meantime).</exception>
    public static byte[] ReadAllBytes(string path, long maxBytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (FileKind.Of(path) is { } kind && kind != FileKind.Regular)
        {
            throw new InvalidDataException($"'{path}' is a {FileKind.Describe(kind)}, not a regular file.");
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, BufferBytes, FileOptions.SequentialScan);

        // The length a file claims is not trusted: read one byte past the cap, so a file that grows, or a device that
        // slipped through the check, still stops there.
        using var content = new MemoryStream();
        var buffer = new byte[BufferBytes];
        int read;
        while ((read = stream.Read(buffer, 0, (int)Math.Min(buffer.Length, maxBytes + 1 - content.Length))) > 0)
        {
            content.Write(buffer, 0, read);
            if (content.Length > maxBytes)
            {
                throw FileTooLargeException.WhenRead(path, maxBytes);
            }
        }

        return content.ToArray();
    }
}
