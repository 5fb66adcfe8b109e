/*
 * Builds a complete WAV file in memory, then saves it in one call. Write fills a 44-byte header at
 * fixed offsets, with WriteTag placing the chunk names, and appends the samples from byte 44.
 */
using System.Buffers.Binary;

namespace NumberRiddles.Tools.SoundMaker;

/// <summary>
/// Writes 16-bit PCM mono WAV files with only the "fmt " and "data" chunks, the plainest form
/// every sound loader accepts.
/// </summary>
internal static class WaveWriter
{
    public const int SampleRate = 44100;
    /// <summary>
    /// The sample loop assumes one 2-byte value per frame, so changing only this or BitsPerSample
    /// would make the header contradict the data.
    /// </summary>
    private const short Channels = 1;
    private const short BitsPerSample = 16;

    public static void Write(string path, short[] samples)
    {
        // WriteAllBytes does not create missing folders.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var dataBytes = samples.Length * sizeof(short);
        var file = new byte[44 + dataBytes];
        var span = file.AsSpan();
        WriteTag(span, 0, "RIFF");
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, plus the samples.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        WriteTag(span, 8, "WAVE");
        WriteTag(span, 12, "fmt ");
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], SampleRate);
        // Bytes per second: 44100 * 1 * 16 / 8 = 88200.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], SampleRate * Channels * BitsPerSample / 8);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], Channels * BitsPerSample / 8);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], BitsPerSample);
        WriteTag(span, 36, "data");
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (var index = 0; index < samples.Length; index++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + index * 2)..], samples[index]);
        }

        File.WriteAllBytes(path, file);
    }

    private static void WriteTag(Span<byte> span, int offset, string tag)
    {
        // Tags need at least four ASCII characters, hence the trailing space in "fmt ".
        for (var index = 0; index < 4; index++)
        {
            span[offset + index] = (byte)tag[index];
        }
    }
}
