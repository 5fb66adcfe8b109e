using System.Globalization;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Languages;

namespace NumberRiddles.Game.Settings;

/// <summary>
/// The player's settings beyond the sound switch, kept in the preferences file: the language, reduced motion,
/// narration, the effects' volume and fullscreen. A value the file holds in a form the game did not write counts
/// as missing.
/// </summary>
public sealed class GameSettings
{
    /// <summary>The volume when none is stored.</summary>
    public const int FullVolume = 100;

    /// <summary>The language stored, or null before the first start chose one.</summary>
    public Language? StoredLanguage => Language.FromCode(Preferences.GetString(PreferenceKeys.Language));

    /// <summary>
    /// The language to show: the stored one; at first start the one nearest to <paramref name="systemCulture"/>,
    /// which is stored so that a later change of the system does not change the game.
    /// </summary>
    public Language LanguageAtStart(CultureInfo systemCulture)
    {
        if (StoredLanguage is { } stored)
        {
            return stored;
        }

        var chosen = Language.Nearest(systemCulture);
        Preferences.SetString(PreferenceKeys.Language, chosen.Code);
        return chosen;
    }

    public void StoreLanguage(Language language)
    {
        ArgumentNullException.ThrowIfNull(language);
        Preferences.SetString(PreferenceKeys.Language, language.Code);
    }

    /// <summary>Reduced motion: the stored switch; at first start what <paramref name="systemDefault"/> says, stored.</summary>
    public bool ReducedMotionAtStart(Func<bool> systemDefault)
    {
        ArgumentNullException.ThrowIfNull(systemDefault);
        if (Flag(PreferenceKeys.ReducedMotion) is { } stored)
        {
            return stored;
        }

        var chosen = systemDefault();
        SetFlag(PreferenceKeys.ReducedMotion, chosen);
        return chosen;
    }

    public bool ReducedMotion
    {
        get => Flag(PreferenceKeys.ReducedMotion) ?? false;
        set => SetFlag(PreferenceKeys.ReducedMotion, value);
    }

    public bool Narration
    {
        get => Flag(PreferenceKeys.Narration) ?? false;
        set => SetFlag(PreferenceKeys.Narration, value);
    }

    public bool Fullscreen
    {
        get => Flag(PreferenceKeys.Fullscreen) ?? false;
        set => SetFlag(PreferenceKeys.Fullscreen, value);
    }

    /// <summary>The effects' volume in percent, 0 to 100.</summary>
    public int EffectsVolume
    {
        get => int.TryParse(Preferences.GetString(PreferenceKeys.EffectsVolume), NumberStyles.None, CultureInfo.InvariantCulture, out var volume) && volume <= FullVolume
            ? volume
            : FullVolume;
        set => Preferences.SetString(PreferenceKeys.EffectsVolume, Math.Clamp(value, 0, FullVolume).ToString(CultureInfo.InvariantCulture));
    }

    private static bool? Flag(string key) => Preferences.GetString(key) switch
    {
        "True" => true,
        "False" => false,
        _ => null,
    };

    private static void SetFlag(string key, bool value) => Preferences.SetString(key, value ? "True" : "False");
}
