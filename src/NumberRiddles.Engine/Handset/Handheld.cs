using NumberRiddles.Engine.Services;

namespace NumberRiddles.Engine.Handset;

/// <summary>The handheld's own services that need no platform bridge.</summary>
public static class Handheld
{
    /// <summary>The length of the default short vibration.</summary>
    public const long DefaultVibrationMilliseconds = 200;

    /// <summary>
    /// The platform's default short vibration. On the handset identities it shakes the screen; a plain
    /// desktop has no vibrator, so there it is only recorded.
    /// </summary>
    public static void Vibrate()
    {
        var milliseconds = Platform.IsHandset ? DefaultVibrationMilliseconds : 0;
        Vibration.Record(new VibrationRecord(VibrationKind.Default, milliseconds, null, -1));
    }
}
