namespace NumberRiddles.Tools.SoundMaker;

/// <summary>The game's three sounds, each a few notes mixed and brought to the same peak.</summary>
internal static class Sounds
{
    /// <summary>-3 dBFS: loud enough, with headroom for the playback mixer.</summary>
    private const double PeakLevel = 0.7079;

    private static readonly double[] Bell = [1.0, 0.28, 0.12, 0.04];
    private static readonly double[] SoftBuzz = [1.0, 0.45, 0.3, 0.16, 0.08];

    /// <summary>A soft wooden tick: a high, very short note with a lower body under it.</summary>
    public static short[] Click() => Render(0.04,
    [
        new Tone(0, 0.04, 1900, 1500, [1.0, 0.2], Attack: 0.0015, DecayTime: 0.008, Release: 0.012),
        new Tone(0, 0.04, 620, 560, [1.0], Attack: 0.002, DecayTime: 0.012, Release: 0.015, Level: 0.6),
    ]);

    /// <summary>A rising major arpeggio, C5 E5 G5 and a ringing C6, like a small bell.</summary>
    public static short[] Success() => Render(0.5,
    [
        new Tone(0.00, 0.30, 523.25, 523.25, Bell, Attack: 0.006, DecayTime: 0.14, Release: 0.08, Level: 0.7),
        new Tone(0.08, 0.30, 659.25, 659.25, Bell, Attack: 0.006, DecayTime: 0.14, Release: 0.08, Level: 0.7),
        new Tone(0.16, 0.32, 783.99, 783.99, Bell, Attack: 0.006, DecayTime: 0.15, Release: 0.09, Level: 0.75),
        new Tone(0.24, 0.26, 1046.50, 1046.50, Bell, Attack: 0.006, DecayTime: 0.12, Release: 0.12, Level: 0.8),
    ]);

    /// <summary>A gentle "uh-oh": two low, slightly buzzing notes, the second lower and sagging.</summary>
    public static short[] Fail() => Render(0.35,
    [
        new Tone(0.00, 0.15, 233.08, 226, SoftBuzz, Attack: 0.01, DecayTime: 0.25, Release: 0.04),
        new Tone(0.14, 0.21, 174.61, 150, SoftBuzz, Attack: 0.012, DecayTime: 0.2, Release: 0.1),
    ]);

    private static short[] Render(double seconds, Tone[] tones)
    {
        var mix = new double[(int)Math.Round(seconds * WaveWriter.SampleRate)];
        foreach (var tone in tones)
        {
            tone.AddTo(mix, WaveWriter.SampleRate);
        }

        var peak = mix.Max(Math.Abs);
        var gain = PeakLevel / peak;
        return [.. mix.Select(sample => (short)Math.Round(sample * gain * short.MaxValue))];
    }
}
