using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;

namespace NumberRiddles.Engine.Services;

/// <summary>A component that plays one clip on demand, such as a click or success sound.</summary>
public sealed class AudioSource : Component
{
    /// <summary>The clip that <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>The loudness, from 0 (silent) to 1 (as recorded).</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Plays the clip from its start through <see cref="SoundPlayback.Player"/>; nothing without a clip.</summary>
    public void Play()
    {
        if (Clip is not null)
        {
            SoundPlayback.Player.Play(this, Clip);
        }
    }
}
