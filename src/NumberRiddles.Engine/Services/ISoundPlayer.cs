using NumberRiddles.Engine.Resources;

namespace NumberRiddles.Engine.Services;

/// <summary>Plays clips for audio sources; the host provides it (a sound device, or a recorder in tests).</summary>
public interface ISoundPlayer
{
    /// <summary>Starts <paramref name="clip"/> from its beginning on <paramref name="source"/>, cutting what the source played before.</summary>
    void Play(AudioSource source, AudioClip clip);
}
