using NumberRiddles.Engine.Services;

namespace NumberRiddles.Engine.Handset;

/// <summary>The bridge to the Android platform: its current activity. It exists on the Android identity only.</summary>
public static class AndroidBridge
{
    private static AndroidActivity activity = new();

    /// <summary>The running activity.</summary>
    /// <exception cref="InvalidOperationException">When the platform is not Android.</exception>
    public static AndroidActivity CurrentActivity => Platform.Identity == PlatformIdentity.Android
        ? activity
        : throw new InvalidOperationException($"The Android bridge exists only on Android; the platform is {Platform.Identity}.");

    internal static void Reset() => activity = new AndroidActivity();
}
