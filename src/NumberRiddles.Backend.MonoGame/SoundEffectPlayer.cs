using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// Plays the engine's clips through MonoGame sound effects, one voice per audio source. Without a sound
/// device the game plays silently: the device is tried once, one notice is printed, and no clip is ever
/// loaded after that.
/// </summary>
internal sealed class SoundEffectPlayer : ISoundPlayer, IDisposable
{
    private readonly bool deviceAvailable;
    // Null for a clip that could not be decoded: it stays silent.
    private readonly Dictionary<AudioClip, SoundEffect?> effects = [];
    private readonly ConditionalWeakTable<AudioSource, SoundEffectInstance> voices = [];

    private SoundEffectPlayer(bool deviceAvailable) => this.deviceAvailable = deviceAvailable;

    /// <summary>False when no sound device could be opened: the game plays silently.</summary>
    public bool HasDevice => deviceAvailable;

    /// <summary>Opens the sound device, or returns a silent player when there is none.</summary>
    public static SoundEffectPlayer Start()
    {
        try
        {
            SoundEffect.Initialize();
            return new SoundEffectPlayer(deviceAvailable: true);
        }
        catch (NoAudioHardwareException exception)
        {
            Console.WriteLine($"No sound device ({exception.Message}); the game plays silently.");
            return new SoundEffectPlayer(deviceAvailable: false);
        }
    }

    public void Play(AudioSource source, AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(clip);
        if (!deviceAvailable)
        {
            return;
        }

        if (Effect(clip) is not { } effect)
        {
            return;
        }

        if (voices.TryGetValue(source, out var voice))
        {
            voice.Stop();
            voice.Dispose();
        }

        voice = effect.CreateInstance();
        voices.AddOrUpdate(source, voice);
        voice.Volume = Math.Clamp(source.Volume, 0f, 1f);
        voice.Play();
    }

    public void Dispose()
    {
        foreach (var (_, voice) in voices)
        {
            voice.Dispose();
        }

        voices.Clear();
        foreach (var effect in effects.Values)
        {
            effect?.Dispose();
        }

        effects.Clear();
    }

    // The decoder's messages may run over several lines (a parameter name after the text); one line tells the cause.
    private static string FirstLine(string message)
    {
        var line = message.Split('\n', 2)[0].Trim();
        return line.Length > 0 ? line : "its sound data cannot be read";
    }

    private SoundEffect? Effect(AudioClip clip)
    {
        if (!effects.TryGetValue(clip, out var effect))
        {
            var bytes = MemoryMarshal.TryGetArray(clip.Data, out var segment) ? segment : new ArraySegment<byte>(clip.Data.ToArray());
            using var stream = new MemoryStream(bytes.Array!, bytes.Offset, bytes.Count, writable: false);
            try
            {
                effect = SoundEffect.FromStream(stream);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                // The WAV reader meets bytes it cannot read in many ways; each only means this sound is damaged.
                ResourceProblems.Report(clip.Path, $"The audio clip at resource path \"{clip.Path}\" could not be decoded ({FirstLine(exception.Message)}); it stays silent.");
                effect = null;
            }

            effects.Add(clip, effect);
        }

        return effect;
    }
}
