namespace NumberRiddles.Engine.Services;

/// <summary>
/// Every key the game and its window keep in <see cref="Preferences"/>, with what a missing entry means. A new
/// setting is declared here, so one look shows all that the preferences file can hold.
/// </summary>
public static class PreferenceKeys
{
    /// <summary>The sound switch, "True" or "False"; missing or empty means on.</summary>
    public const string Sound = "soundKey";

    /// <summary>The window's last client bounds as "x,y,width,height"; missing means the default size, centred.</summary>
    public const string WindowBounds = "windowBounds";

    /// <summary>The language's code ("de", "pt-BR"); missing means the system's language at first start, which is then stored.</summary>
    public const string Language = "language";

    /// <summary>"True" or "False"; missing means the system's animation setting at first start, which is then stored.</summary>
    public const string ReducedMotion = "reducedMotion";

    /// <summary>"True" or "False"; missing means off.</summary>
    public const string Narration = "narration";

    /// <summary>The effects' volume in percent, 0 to 100; missing or unreadable means 100.</summary>
    public const string EffectsVolume = "effectsVolume";

    /// <summary>"True" or "False": whether the window opens fullscreen; missing means windowed.</summary>
    public const string Fullscreen = "fullscreen";
}
