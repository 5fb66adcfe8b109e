namespace NumberRiddles.Engine.Handset;

/// <summary>The Android vibrator service ("vibrator"); ours records each call and shakes the screen.</summary>
public sealed class VibratorService : AndroidSystemService
{
    internal VibratorService()
        : base(AndroidActivity.VibratorServiceName)
    {
    }

    /// <summary>Vibrates for <paramref name="milliseconds"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">When the duration is negative.</exception>
    public void Vibrate(long milliseconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(milliseconds);
        Vibration.Record(new VibrationRecord(VibrationKind.Duration, milliseconds, null, -1));
    }

    /// <summary>
    /// Vibrates by a pattern of durations (off, on, off, on, ...) in milliseconds, repeating from index
    /// <paramref name="repeat"/>, or once with -1. A repeating pattern shakes for one pass here.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">When <paramref name="repeat"/> is not -1 or an index of the pattern, or a duration is negative.</exception>
    public void Vibrate(long[] pattern, int repeat)
    {
        ArgumentNullException.ThrowIfNull(pattern);
        if (repeat < -1 || repeat >= pattern.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(repeat), repeat, $"The repeat index must be -1 or an index of the {pattern.Length}-entry pattern.");
        }

        long total = 0;
        foreach (var duration in pattern)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(duration, nameof(pattern));
            total += duration;
        }

        Vibration.Record(new VibrationRecord(VibrationKind.Pattern, total, [.. pattern], repeat));
    }
}
