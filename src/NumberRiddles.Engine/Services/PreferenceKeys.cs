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
}
