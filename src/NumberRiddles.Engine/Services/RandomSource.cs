namespace NumberRiddles.Engine.Services;

/// <summary>
/// The game's single source of random integers. Every random draw of the game goes through it,
/// so a test or a replay can make a whole session repeatable by seeding it once.
/// </summary>
public static class RandomSource
{
    private static Random random = new();
    private static int? seed;

    /// <summary>
    /// A uniform integer in [<paramref name="min"/>, <paramref name="max"/>); <paramref name="min"/>
    /// itself when both are equal. Use it for every game decision that is left to chance.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">When <paramref name="min"/> is greater than <paramref name="max"/>.</exception>
    public static int Range(int min, int max)
    {
        if (min > max)
        {
            throw new ArgumentOutOfRangeException(nameof(min), min, $"min must not exceed max ({max}).");
        }

        return min == max ? min : random.Next(min, max);
    }

    /// <summary>Makes every later draw repeatable; tests, benchmarks and the --seed option use it.</summary>
    public static void Seed(int seed)
    {
        RandomSource.seed = seed;
        random = new Random(seed);
    }

    /// <summary>
    /// Draws from a source seeded with <paramref name="seed"/> until the result is disposed, then from the source
    /// before, which goes on where it stood: a draw that must be the same on every machine and under any --seed (a
    /// riddle of a date) neither depends on the draws before it nor changes the ones after. Main thread only.
    /// </summary>
    public static IDisposable Seeded(int seed)
    {
        var before = random;
        random = new Random(seed);
        return new Restore(() => random = before);
    }

    /// <summary>Returns to unseeded draws, as at start-up.</summary>
    public static void Unseed()
    {
        seed = null;
        random = new Random();
    }

    /// <summary>
    /// Runs <paramref name="draw"/> on a stream of its own, so that what it draws never depends on what was drawn
    /// before it, nor changes what is drawn after it: seeded, the stream comes from the seed, <paramref name="stream"/>
    /// and <paramref name="key"/> alone (the riddle of level 90 under a seed is the same whatever was played before);
    /// unseeded, it is as random as every other draw. Every <see cref="Range"/> inside goes to that stream.
    /// </summary>
    public static T DrawApart<T>(string stream, int key, Func<T> draw)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(draw);
        var outer = random;
        random = seed is { } value ? new Random(StreamSeed(value, stream, key)) : new Random();
        try
        {
            return draw();
        }
        finally
        {
            random = outer;
        }
    }

    // FNV-1a over the stream's name, then SplitMix64 over everything: stable across runs and runtimes, unlike string.GetHashCode.
    private static int StreamSeed(int seed, string stream, int key)
    {
        var mixed = 14695981039346656037UL;
        foreach (var character in stream)
        {
            mixed = (mixed ^ character) * 1099511628211UL;
        }

        mixed ^= ((ulong)(uint)seed << 32) | (uint)key;
        mixed += 0x9E3779B97F4A7C15UL;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9UL;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EBUL;
        mixed ^= mixed >> 31;
        return (int)(uint)mixed;
    }

    private sealed class Restore(Action restore) : IDisposable
    {
        private Action? pending = restore;

        public void Dispose()
        {
            pending?.Invoke();
            pending = null;
        }
    }
}
