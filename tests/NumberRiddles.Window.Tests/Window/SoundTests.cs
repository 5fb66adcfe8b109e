using System.Buffers.Binary;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Screens;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Window;

/// <summary>
/// Sounds really reach the audio device: OpenAL Soft's wave-file driver stands in for a sound card and
/// records everything the game plays into a WAV file. A wrong answer plays the fail sound, a right one the
/// success sound.
/// </summary>
public sealed class SoundTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private const int LoudEnough = 2000;
    private const double QuietSeconds = 0.7;

    [SkippableFact]
    public void AnswersPlayTheirSoundsAndSilenceStaysSilent()
    {
        var quiet = RecordSession(answer: false);
        var answered = RecordSession(answer: true);

        Assert.True(quiet < 200, $"The game made sound ({quiet}) while nothing happened.");
        Assert.True(answered > LoudEnough, $"The answer sounds did not reach the device (loudest sample {answered}).");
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
                var seen = game.WaitForTrace("laid out " + GlobalConstants.MainMenuScene);
                if (answer)
                {
                    game.ClickControl(MainMenuLayout.PlayButtonName);
                    seen = game.WaitForTrace("laid out " + GlobalConstants.GameScene, seen);
                    game.Eventually(() => ProgressFile.Levels(game.DataDirectory) == 1, "play to open level 1");
                    var pad = ProgressFile.Answer(game.DataDirectory, 0).Select(symbol => symbol == '-' ? GameLayout.MinusInputName : GameLayout.DigitInputName(symbol - '0'));
                    game.ClickControls([SubmitAnswer.ObjectName, .. pad, SubmitAnswer.ObjectName]);
                    seen = game.WaitForTrace("level 2", seen);
                    game.Eventually(() => ProgressFile.Levels(game.DataDirectory) == 2, "the right answer to open level 2");

                    // The driver writes as it mixes: the sounds are in the file once they have been played.
                    game.Eventually(() => Samples(Recorded(recording)) is { } samples && Loudest(samples) > LoudEnough, "the answer sounds to reach the device");
                    game.PressKey("Escape");
                    game.WaitForTrace("laid out " + GlobalConstants.MainMenuScene, seen);
                }
                else
                {
                    // Silence has no moment to wait for: the device's own clock, the audio it has mixed, gives it a
                    // length, the same on a loaded machine as on an idle one.
                    var mixed = Seconds(Recorded(recording));
                    game.Eventually(() => Seconds(Recorded(recording)) >= mixed + QuietSeconds, $"the device to mix {QuietSeconds} s more");
                }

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

    /// <summary>The recording as far as the driver has written it; empty while there is none yet.</summary>
    private static byte[] Recorded(string path) => File.Exists(path) ? File.ReadAllBytes(path) : [];

    /// <summary>The seconds of audio in the recording's data chunk, 0 while it has none yet.</summary>
    private static double Seconds(byte[] wave) => Samples(wave) is { } samples ? (double)samples.Data.Length / samples.BytesPerSecond : 0;

    /// <summary>The largest absolute sample of the WAV's data chunk, on the 16-bit scale.</summary>
    private static int LoudestSample(byte[] wave) =>
        Loudest(Samples(wave) ?? throw new InvalidDataException("The recorded WAV has no data chunk."));

    /// <summary>
    /// The WAV's sample format and its data chunk, as far as it was written: while the driver writes, the chunk's
    /// length is not filled in yet. Null while the file has no data chunk yet.
    /// </summary>
    private static (int Format, int BitsPerSample, int BytesPerSecond, byte[] Data)? Samples(byte[] wave)
    {
        var position = 12;
        var bitsPerSample = 16;
        var format = 1;
        var bytesPerSecond = 1;
        while (position + 8 <= wave.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(wave, position, 4);
            var length = BinaryPrimitives.ReadInt32LittleEndian(wave.AsSpan(position + 4));
            var body = wave.AsSpan(position + 8, Math.Min(length < 0 ? int.MaxValue : length, wave.Length - position - 8));
            if (id == "fmt ")
            {
                if (body.Length < length)
                {
                    return null;
                }

                format = BinaryPrimitives.ReadUInt16LittleEndian(body);

                // WAVE_FORMAT_EXTENSIBLE keeps the real format in the first bytes of its sub-format GUID.
                if (format == 0xFFFE)
                {
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
                }

                bytesPerSecond = BinaryPrimitives.ReadInt32LittleEndian(body[8..]);
                bitsPerSample = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
            }
            else if (id == "data")
            {
                return (format, bitsPerSample, bytesPerSecond, body.ToArray());
            }

            position += 8 + length + (length % 2);
        }

        return null;
    }

    private static int Loudest((int Format, int BitsPerSample, int BytesPerSecond, byte[] Data) samples) =>
        Loudest(samples.Data, samples.Format, samples.BitsPerSample);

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
