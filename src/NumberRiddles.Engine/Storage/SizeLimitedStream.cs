/*
 * Counts the bytes it forwards and throws before a write would pass the limit, which makes
 * AtomicFile drop its temporary file. Disposing it leaves the inner stream open, as AtomicFile
 * still has to flush that to disk.
 */
namespace NumberRiddles.Engine.Storage;

/// <summary>Passes writes on to a stream until they would make it longer than a limit, then refuses them.</summary>
internal sealed class SizeLimitedStream(Stream inner, long maxBytes, string path) : Stream
{
    private long written;

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => written;

    public override long Position
    {
        get => written;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        // Refuses the whole buffer, never part of it: with a limit of 10 and 8 written, 2 more
        // bytes pass and 3 throw.
        if (written + buffer.Length > maxBytes)
        {
            throw new FileTooLargeException(path, maxBytes);
        }

        inner.Write(buffer);
        // Counted after the inner write, so one that throws adds nothing.
        written += buffer.Length;
    }

    public override void Flush() => inner.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();
}
