namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// The memory that decoded sprites take, uploaded or still being decoded, against one cap. All the game's own sprites
/// and pictures, decoded at once, take about 80 MiB; the cap is far above that and only stops resources that no game
/// of ours ships (a folder of huge sprites would otherwise take gigabytes in seconds). Safe from any thread.
/// </summary>
internal sealed class DecodedMemory(long maxBytes)
{
    /// <summary>The cap the game runs with: 512 MiB.</summary>
    public const long DefaultMaxBytes = 512L << 20;

    private long inUse;

    public long MaxBytes => maxBytes;

    public long InUse => Interlocked.Read(ref inUse);

    /// <summary>The bytes that a sprite of this size takes decoded, four per pixel.</summary>
    public static long BytesOf(int width, int height) => (long)width * height * 4;

    /// <summary>Counts <paramref name="bytes"/> when they fit under the cap; false, and nothing counted, when not.</summary>
    public bool TryReserve(long bytes)
    {
        var current = Interlocked.Read(ref inUse);
        while (current + bytes <= maxBytes)
        {
            var seen = Interlocked.CompareExchange(ref inUse, current + bytes, current);
            if (seen == current)
            {
                return true;
            }

            current = seen;
        }

        return false;
    }

    public void Release(long bytes) => Interlocked.Add(ref inUse, -bytes);
}
