using NumberRiddles.Engine.Resources;

namespace NumberRiddles.Engine.Services;

/// <summary>A sound player that plays nothing and remembers each play, so tests can assert what was heard.</summary>
public sealed class RecordingSoundPlayer : ISoundPlayer
{
    private readonly List<string> played = [];

    /// <summary>The resource paths of the clips played, in order.</summary>
    public IReadOnlyList<string> Played => played;

    /// <inheritdoc/>
    public void Play(AudioSource source, AudioClip clip) => played.Add(clip.Path);

    /// <summary>Forgets what was played so far.</summary>
    public void Clear() => played.Clear();
}
