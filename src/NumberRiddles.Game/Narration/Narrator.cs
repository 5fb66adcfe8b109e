using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Languages;

namespace NumberRiddles.Game.Narration;

/// <summary>
/// Says things aloud while narration is on: through the system's speech service, and as a "say TEXT" trace line
/// whether a service exists or not. A missing service is told once, and never stops the game.
/// </summary>
public sealed class Narrator(ISpeech speech)
{
    private bool missingTold;

    /// <summary>Whether the narration speaks.</summary>
    public bool Enabled { get; set; }

    /// <summary>Raised once, the first time the narration speaks without a speech service, with the text for the player.</summary>
    public event Action<string>? ServiceMissing;

    /// <summary>Says <paramref name="text"/> in <paramref name="texts"/>' language; nothing while narration is off.</summary>
    public void Say(string text, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        if (!Enabled || string.IsNullOrWhiteSpace(text))
        {
            return;
        }

        // One line a text: the trace reads line by line.
        var line = text.ReplaceLineEndings(" ");
        GameTrace.Line("say", line);
        if (speech.IsAvailable)
        {
            speech.Speak(line, texts.Language.Code);
        }
        else if (!missingTold)
        {
            missingTold = true;
            var message = texts[TextKey.NoSpeechService];
            Console.Error.WriteLine(message);
            ServiceMissing?.Invoke(message);
        }
    }
}
