namespace NumberRiddles.Engine.Services;

/// <summary>
/// The platform's identity. The desktop game emulates a handset: it is <see cref="PlatformIdentity.Android"/>
/// unless a setting selects another identity.
/// </summary>
public static class Platform
{
    /// <summary>The identity the game sees; set it once at start-up from the settings.</summary>
    public static PlatformIdentity Identity { get; set; } = PlatformIdentity.Android;

    /// <summary>True on the handset identities, which have advertising and a vibrator.</summary>
    public static bool IsHandset => Identity is PlatformIdentity.Android or PlatformIdentity.IPhone;

    internal static void Reset() => Identity = PlatformIdentity.Android;
}
