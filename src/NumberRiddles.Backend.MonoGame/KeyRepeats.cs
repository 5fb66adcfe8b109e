namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// Tells a held key's repeat from a new press. SDL on X11 takes a release followed at once by a press of the same
/// key for the window system's autorepeat, so a key typed twice at machine speed ("44") arrives as a press and a
/// "repeat". A true autorepeat starts only after the repeat delay (250 ms at the least on every desktop), so a
/// "repeat" sooner than <see cref="RepeatDelayMilliseconds"/> after the key's last press is a new press.
/// </summary>
public sealed class KeyRepeats
{
    /// <summary>Shorter than any desktop's autorepeat delay, longer than a frame under load.</summary>
    public const uint RepeatDelayMilliseconds = 200;

    private readonly Dictionary<int, (uint PressedAt, bool Repeating)> keys = [];

    /// <summary>
    /// Whether the key down of <paramref name="keyCode"/> at <paramref name="milliseconds"/> (the event's own
    /// time) is a repeat of a held key; <paramref name="saysRepeat"/> is what the window system reported.
    /// </summary>
    public bool IsRepeat(int keyCode, uint milliseconds, bool saysRepeat)
    {
        if (saysRepeat && keys.TryGetValue(keyCode, out var key) && (key.Repeating || milliseconds - key.PressedAt >= RepeatDelayMilliseconds))
        {
            keys[keyCode] = (key.PressedAt, true);
            return true;
        }

        keys[keyCode] = (milliseconds, false);
        return false;
    }
}
