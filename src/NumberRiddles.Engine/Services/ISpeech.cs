namespace NumberRiddles.Engine.Services;

/// <summary>
/// The system's speech service, as the narration uses it: a call hands the text over and returns at once, so the
/// frame loop never waits for a voice.
/// </summary>
public interface ISpeech
{
    /// <summary>False when the system has no speech service; the narration then only writes what it would say.</summary>
    bool IsAvailable { get; }

    /// <summary>Speaks <paramref name="text"/> in the language <paramref name="languageCode"/> ("de", "pt-BR"), cutting off what was being said.</summary>
    void Speak(string text, string languageCode);
}
