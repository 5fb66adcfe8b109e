namespace NumberRiddles.Engine.Handset;

/// <summary>The running Android activity, as native code reaches it through <see cref="AndroidBridge"/>.</summary>
public sealed class AndroidActivity
{
    /// <summary>The name of the vibrator service.</summary>
    public const string VibratorServiceName = "vibrator";

    private readonly VibratorService vibrator = new();

    internal AndroidActivity()
    {
    }

    /// <summary>The system service of that name, or null for a service this handset does not have.</summary>
    public AndroidSystemService? GetSystemService(string name) => name == VibratorServiceName ? vibrator : null;
}
