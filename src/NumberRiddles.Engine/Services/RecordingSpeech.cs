namespace NumberRiddles.Engine.Services;

/// <summary>A speech service that keeps what it was given to say, for tests and for a host without a voice.</summary>
public sealed class RecordingSpeech(bool isAvailable = true) : ISpeech
{
    private readonly List<string> spoken = [];

    /// <inheritdoc/>
    public bool IsAvailable => isAvailable;

    /// <summary>Everything spoken so far, in order.</summary>
    public IReadOnlyList<string> Spoken => spoken;

    /// <inheritdoc/>
    public void Speak(string text, string languageCode)
    {
        if (isAvailable)
        {
            spoken.Add(text);
        }
    }
}
