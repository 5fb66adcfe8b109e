using NumberRiddles.Engine.Handset;

namespace NumberRiddles.Game.Shell;

/// <summary>The Android vibrator service the game vibrates with; Android only.</summary>
public static class JavaVibrator
{
    private static VibratorService? vibrator;

    /// <summary>The activity's vibrator service, obtained on first use and kept for the run.</summary>
    /// <exception cref="InvalidOperationException">When the platform is not Android.</exception>
    public static VibratorService? Vibrator => vibrator ??= AndroidVibratorService.Obtain();

    public static void Vibrate(long milliseconds) => Vibrator?.Vibrate(milliseconds);

    internal static void ResetForTests() => vibrator = null;
}
