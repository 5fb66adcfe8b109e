namespace NumberRiddles.Tools.SoundMaker;

/// <summary>
/// One note added into a mix: a sum of harmonics under an attack and an exponential decay,
/// with a short release at its end so it never stops on a click.
/// </summary>
/// <param name="Start">Start in seconds.</param>
/// <param name="Length">Length in seconds, release included.</param>
/// <param name="StartFrequency">Pitch at the start in hertz.</param>
/// <param name="EndFrequency">Pitch at the end in hertz; equal to the start for a steady note.</param>
/// <param name="Harmonics">Amplitude of harmonic 1, 2, 3, ...</param>
/// <param name="Attack">Rise time in seconds.</param>
/// <param name="DecayTime">Time in seconds for the level to fall to 1/e.</param>
/// <param name="Release">Fade at the end in seconds.</param>
/// <param name="Level">Overall level of the note in the mix.</param>
internal sealed record Tone(
    double Start,
    double Length,
    double StartFrequency,
    double EndFrequency,
    double[] Harmonics,
    double Attack,
    double DecayTime,
    double Release,
    double Level = 1.0)
{
    public void AddTo(double[] mix, int sampleRate)
    {
        var first = (int)Math.Round(Start * sampleRate);
        var count = (int)Math.Round(Length * sampleRate);
        var phase = 0.0;
        for (var index = 0; index < count && first + index < mix.Length; index++)
        {
            var time = (double)index / sampleRate;
            // Glide on a logarithmic scale, as the ear hears pitch.
            var frequency = StartFrequency * Math.Pow(EndFrequency / StartFrequency, time / Length);
            phase += 2 * Math.PI * frequency / sampleRate;
            var wave = 0.0;
            for (var harmonic = 0; harmonic < Harmonics.Length; harmonic++)
            {
                wave += Harmonics[harmonic] * Math.Sin((harmonic + 1) * phase);
            }

            mix[first + index] += Level * Envelope(time) * wave;
        }
    }

    private double Envelope(double time)
    {
        // Raised-cosine edges: smooth at both ends, so neither start nor end clicks.
        var attack = time < Attack ? 0.5 - 0.5 * Math.Cos(Math.PI * time / Attack) : 1.0;
        var untilEnd = Length - time;
        var release = untilEnd < Release ? 0.5 - 0.5 * Math.Cos(Math.PI * untilEnd / Release) : 1.0;
        return attack * release * Math.Exp(-time / DecayTime);
    }
}
