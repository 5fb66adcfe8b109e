using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Constants;

namespace NumberRiddles.Game.Managers;

/// <summary>
/// The single sound manager of the run: the click, success and fail sounds, played only while sound is
/// on, and the on/off setting in the preferences. It is made once as the first screen loads, whichever that is,
/// on a root object that survives screen loads; a second manager removes itself.
/// </summary>
public sealed class AudioManager : Component
{
    public const string soundKey = PreferenceKeys.Sound;

    private AudioSource success = null!;
    private AudioSource fail = null!;
    private AudioSource clickSound = null!;

    public static bool Sound { get; private set; } = true;

    public static AudioManager? Instance { get; private set; }

    /// <summary>The effects' loudness in percent (the settings' volume); the sound switch still mutes them all.</summary>
    public int EffectsVolume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 100);
            foreach (var source in new[] { success, fail, clickSound })
            {
                source?.Volume = field / 100f;
            }
        }
    } = 100;

    public void PlaySuccess() => PlayAudioSource(success);

    public void PlayFail() => PlayAudioSource(fail);

    public void PlayClick() => PlayAudioSource(clickSound);

    public void PlayAudioSource(AudioSource audioSource)
    {
        if (Sound)
        {
            audioSource.Play();
        }
    }

    public void ChangeSoundSettings()
    {
        Sound = !Sound;
        Preferences.SetString(soundKey, Sound ? "True" : "False");
        PlayAudioSource(clickSound);
    }

    /// <summary>Forgets the manager and the setting, as at start-up; for tests that start the game anew.</summary>
    internal static void ResetForTests()
    {
        Instance = null;
        Sound = true;
    }

    protected override void OnCreation()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy();
            return;
        }

        Instance = this;
        Owner.KeepAcrossLoads();
        success = AddSource(ResourcePath.SuccessSound);
        fail = AddSource(ResourcePath.FailSound);
        clickSound = AddSource(ResourcePath.ClickSound);
        EffectsVolume = EffectsVolume;
        Sound = ReadSetting(Preferences.GetString(soundKey));
    }

    protected override void OnRemoval()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Missing or empty means on; text that is not a boolean means off.</summary>
    internal static bool ReadSetting(string stored) =>
        string.IsNullOrEmpty(stored) || (bool.TryParse(stored.Trim(), out var on) && on);

    private AudioSource AddSource(string clipPath)
    {
        var source = Owner.AddComponent<AudioSource>();
        try
        {
            source.Clip = ResourceLoader.LoadAudioClip(clipPath);
        }
        catch (MissingResourceException)
        {
            // A missing sound leaves the game silent for that event, never broken; the loader has said which.
        }

        return source;
    }
}
