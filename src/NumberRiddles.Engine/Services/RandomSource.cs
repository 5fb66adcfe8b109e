namespace NumberRiddles.Engine.Services;

/// <summary>
/// The game's single source of random integers. Every random draw of the game goes through it,
/// so a test or a replay can make a whole session repeatable by seeding it once.
/// </summary>
public static class RandomSource
{
    private static Random random = new();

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
    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>
    /// Draws from a source seeded with <paramref name="seed"/> until the result is disposed, then from the source
    /// before, which goes on where it stood: a draw that must be the same on every machine (a riddle of a date)
    /// neither depends on the draws before it nor changes the ones after. Main thread only.
    /// </summary>
    public static IDisposable Seeded(int seed)
    {
        var before = random;
        random = new Random(seed);
        return new Restore(() => random = before);
    }

    /// <summary>Returns to unseeded draws, as at start-up.</summary>
    public static void Unseed() => random = new Random();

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
