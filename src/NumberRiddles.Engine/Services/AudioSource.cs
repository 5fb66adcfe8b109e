using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;

namespace NumberRiddles.Engine.Services;

/// <summary>A component that plays one clip on demand, such as a click or success sound.</summary>
public sealed class AudioSource : Component
{
    /// <summary>The clip that <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Plays the clip from its start through <see cref="SoundPlayback.Player"/>; nothing without a clip.</summary>
    public void Play()
    {
        if (Clip is not null)
        {
            SoundPlayback.Player.Play(this, Clip);
        }
    }
}
