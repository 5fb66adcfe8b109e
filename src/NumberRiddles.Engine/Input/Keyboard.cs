namespace NumberRiddles.Engine.Input;

/// <summary>
/// The keys that went down, readable for the whole frame in which the host reported them. It tells only
/// whether a key went down; for every press in typing order implement <see cref="IKeyHandler"/>.
/// </summary>
public static class Keyboard
{
    private static readonly HashSet<Key> wentDown = [];

    /// <summary>True during the frame in which <paramref name="key"/> went down.</summary>
    public static bool WentDown(Key key) => wentDown.Contains(key);

    internal static void StartFrame() => wentDown.Clear();

    internal static void WentDownNow(Key key) => wentDown.Add(key);

    internal static void Reset() => wentDown.Clear();
}
