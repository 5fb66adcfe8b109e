using System.Buffers.Binary;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Window;

/// <summary>
/// Sounds really reach the audio device: OpenAL Soft's wave-file driver stands in for a sound card and
/// records everything the game plays into a WAV file. A wrong answer plays the fail sound, a right one the
/// success sound.
/// </summary>
public sealed class SoundTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [SkippableFact]
    public void AnswersPlayTheirSoundsAndSilenceStaysSilent()
    {
        var quiet = RecordSession(answer: false);
        var answered = RecordSession(answer: true);

        Assert.True(quiet < 200, $"The game made sound ({quiet}) while nothing happened.");
        Assert.True(answered > 2000, $"The answer sounds did not reach the device (loudest sample {answered}).");
    }

    /// <summary>Runs the game with the wave driver and returns the loudest sample it wrote.</summary>
    private int RecordSession(bool answer)
    {
        var folder = Directory.CreateTempSubdirectory("numberriddles-sound-").FullName;
        try
        {
            var recording = Path.Combine(folder, "played.wav");
            var configuration = Path.Combine(folder, "alsoft.conf");
            File.WriteAllText(configuration, $"[general]\ndrivers=wave\n[wave]\nfile={recording}\n");
            var start = new GameStart
            {
                Environment = new Dictionary<string, string> { ["ALSOFT_CONF"] = configuration, ["ALSOFT_DRIVERS"] = "wave" },
            };
            using (var game = RunningGame.Launch(display, start))
            {
                Assert.DoesNotContain("No sound device", game.Output, StringComparison.Ordinal);
                if (answer)
                {
                    game.Click(ScreenPlaces.Play(start.Width, start.Height));
                    game.Eventually(() => ProgressFile.Levels(game.DataDirectory) == 1, "play to open level 1");
                    game.Click(ScreenPlaces.Submit(start.Width, start.Height));
                    foreach (var symbol in ProgressFile.Answer(game.DataDirectory, 0))
                    {
                        game.Click(ScreenPlaces.PadKey(symbol, start.Width, start.Height));
                    }

                    game.Click(ScreenPlaces.Submit(start.Width, start.Height));
                    game.Eventually(() => ProgressFile.Levels(game.DataDirectory) == 2, "the right answer to open level 2");
                    game.PressKey("Escape");
                }

                // Let the sound play out before quitting; the driver writes as it mixes.
                Thread.Sleep(700);
                game.PressKey("Escape");
                Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(10)));
            }

            return LoudestSample(File.ReadAllBytes(recording));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The largest absolute sample of the WAV's data chunk, on the 16-bit scale.</summary>
    private static int LoudestSample(byte[] wave)
    {
        var position = 12;
        var bitsPerSample = 16;
        var format = 1;
        while (position + 8 <= wave.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(wave, position, 4);
            var length = BinaryPrimitives.ReadInt32LittleEndian(wave.AsSpan(position + 4));
            var body = wave.AsSpan(position + 8, Math.Min(length < 0 ? int.MaxValue : length, wave.Length - position - 8));
            if (id == "fmt ")
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);

                // WAVE_FORMAT_EXTENSIBLE keeps the real format in the first bytes of its sub-format GUID.
                if (format == 0xFFFE)
                {
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
                }

                bitsPerSample = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
            }
            else if (id == "data")
            {
                return Loudest(body, format, bitsPerSample);
            }

            position += 8 + length + (length % 2);
        }

        throw new InvalidDataException("The recorded WAV has no data chunk.");
    }

    private static int Loudest(ReadOnlySpan<byte> samples, int format, int bitsPerSample)
    {
        var loudest = 0;
        if (format == 3 && bitsPerSample == 32)
        {
            for (var i = 0; i + 4 <= samples.Length; i += 4)
            {
                loudest = Math.Max(loudest, (int)Math.Abs(BinaryPrimitives.ReadSingleLittleEndian(samples[i..]) * short.MaxValue));
            }
        }
        else if (format == 1 && bitsPerSample == 32)
        {
            for (var i = 0; i + 4 <= samples.Length; i += 4)
            {
                loudest = Math.Max(loudest, (int)Math.Abs(BinaryPrimitives.ReadInt32LittleEndian(samples[i..]) / 65536L));
            }
        }
        else if (format == 1 && bitsPerSample == 16)
        {
            for (var i = 0; i + 2 <= samples.Length; i += 2)
            {
                loudest = Math.Max(loudest, Math.Abs((int)BinaryPrimitives.ReadInt16LittleEndian(samples[i..])));
            }
        }
        else
        {
            throw new InvalidDataException($"Unexpected recorded sample format {format} with {bitsPerSample} bits.");
        }

        return loudest;
    }
}
