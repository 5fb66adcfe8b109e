namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// Which uploaded textures to let go. Every drawn frame draws the whole screen, so a texture missing from the last drawn
/// frame is shown nowhere (a picture riddle after its level, say). Such textures are kept up to <see cref="SpareBytes"/>
/// in all, the most recently drawn first, so that a dialog's panel or a feedback sprite is not decoded again each time
/// it comes back (the game's own sprites besides its pictures take about 20 MiB); past that the least recently drawn
/// go at the end of the frame. When a new texture would pass the memory cap, every one of them goes first.
/// </summary>
internal sealed class TextureResidency<TKey>
    where TKey : notnull
{
    /// <summary>The decoded size of textures not drawn any more that is kept for their return.</summary>
    public const long SpareBytes = 32L << 20;

    private readonly Dictionary<TKey, (long Bytes, long LastDrawn)> entries = [];
    private readonly List<TKey> released = [];
    private long frame;

    public void Add(TKey key, long bytes) => entries[key] = (bytes, frame);

    public void Drawn(TKey key)
    {
        if (entries.TryGetValue(key, out var entry) && entry.LastDrawn != frame)
        {
            entries[key] = entry with { LastDrawn = frame };
        }
    }

    /// <summary>Ends a drawn frame; the textures to release so that the undrawn ones fit the spare (the list is reused).</summary>
    public IReadOnlyList<TKey> EndFrame()
    {
        released.Clear();
        var undrawn = 0L;
        foreach (var (_, entry) in entries)
        {
            undrawn += entry.LastDrawn < frame ? entry.Bytes : 0;
        }

        while (undrawn > SpareBytes && LeastRecentlyDrawn() is { } oldest)
        {
            undrawn -= entries[oldest.Key].Bytes;
            entries.Remove(oldest.Key);
            released.Add(oldest.Key);
        }

        frame++;
        return released;
    }

    /// <summary>Every texture not drawn in the last drawn frame nor in this one, to make room under the cap (the list is reused).</summary>
    public IReadOnlyList<TKey> Undrawn()
    {
        released.Clear();
        foreach (var (key, entry) in entries)
        {
            if (entry.LastDrawn < frame - 1)
            {
                released.Add(key);
            }
        }

        foreach (var key in released)
        {
            entries.Remove(key);
        }

        return released;
    }

    private KeyValuePair<TKey, (long Bytes, long LastDrawn)>? LeastRecentlyDrawn()
    {
        KeyValuePair<TKey, (long Bytes, long LastDrawn)>? oldest = null;
        foreach (var entry in entries)
        {
            if (entry.Value.LastDrawn < frame && (oldest is null || entry.Value.LastDrawn < oldest.Value.Value.LastDrawn))
            {
                oldest = entry;
            }
        }

        return oldest;
    }
}
