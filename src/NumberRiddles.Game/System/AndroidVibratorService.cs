using NumberRiddles.Engine.Handset;

namespace NumberRiddles.Game.Shell;

/// <summary>How both vibrator wrappers reach the service: through the running activity.</summary>
internal static class AndroidVibratorService
{
    /// <summary>The activity's "vibrator" service; null on a handset without one.</summary>
    public static VibratorService? Obtain() =>
        AndroidBridge.CurrentActivity.GetSystemService(AndroidActivity.VibratorServiceName) as VibratorService;
}
