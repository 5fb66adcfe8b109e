namespace NumberRiddles.Backend.MonoGame;

/// <summary>The texts the host itself shows in the window (the game's own come from its language catalogue).</summary>
internal static class HostTexts
{
    public const string NoSoundDevice = "No sound device found: playing silently";
}
