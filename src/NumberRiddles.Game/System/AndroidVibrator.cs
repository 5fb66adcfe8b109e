using NumberRiddles.Engine.Handset;

namespace NumberRiddles.Game.Shell;

/// <summary>A second wrapper of the Android vibrator service, with vibration by pattern; Android only.</summary>
public static class AndroidVibrator
{
    private static VibratorService? vibrator;

    /// <summary>The activity's vibrator service, obtained on first use and kept for the run.</summary>
    /// <exception cref="InvalidOperationException">When the platform is not Android.</exception>
    public static VibratorService? Vibrator => vibrator ??= AndroidVibratorService.Obtain();

    public static void Vibrate(long milliseconds) => Vibrator?.Vibrate(milliseconds);

    internal static void ResetForTests() => vibrator = null;

    /// <summary>Vibrates by <paramref name="pattern"/> (off, on, off, ... in milliseconds), repeating from index <paramref name="repeat"/>, or once with -1.</summary>
    public static void Vibrate(long[] pattern, int repeat) => Vibrator?.Vibrate(pattern, repeat);
}
