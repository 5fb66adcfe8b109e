namespace NumberRiddles.Engine.Input;

/// <summary>The keys that went down, readable for the whole frame in which the host reported them.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> wentDown = [];

    /// <summary>True during the frame in which <paramref name="key"/> went down.</summary>
    public static bool WentDown(Key key) => wentDown.Contains(key);

    internal static void StartFrame(IReadOnlyList<Key> keys)
    {
        wentDown.Clear();
        foreach (var key in keys)
        {
            wentDown.Add(key);
        }
    }

    internal static void Reset() => wentDown.Clear();
}
