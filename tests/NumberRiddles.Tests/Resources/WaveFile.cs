/*
 * Reads a WAVE file's chunk names in file order, together with its format fields and data size, so
 * that tests can compare them with fixed values. Read first checks the RIFF header against the
 * real file length, then steps from chunk to chunk. Chunks it does not interpret are still listed,
 * which lets a caller notice extra ones.
 */
using System.Buffers.Binary;
using System.Text;

namespace NumberRiddles.Tests.Resources;

/// <summary>The chunk list and format of a RIFF WAVE file, read by hand.</summary>
internal sealed record WaveFile(
    IReadOnlyList<string> Chunks,
    int FormatTag,
    int Channels,
    int SampleRate,
    int BitsPerSample,
    int DataBytes)
{
    public static WaveFile Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 12 || Tag(bytes, 0) != "RIFF" || Tag(bytes, 8) != "WAVE")
        {
            throw new InvalidDataException($"'{path}' is not a RIFF WAVE file.");
        }

        // The RIFF size leaves out the 8 bytes of its own tag and size field, so a 100-byte file
        // must state 92.
        if (BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)) != bytes.Length - 8)
        {
            throw new InvalidDataException($"'{path}' has a RIFF size that does not match its length {bytes.Length}.");
        }

        var chunks = new List<string>();
        int formatTag = 0, channels = 0, sampleRate = 0, bits = 0, dataBytes = 0;
        var offset = 12;
        while (offset + 8 <= bytes.Length)
        {
            var id = Tag(bytes, offset);
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(offset + 4));
            // Checked before slicing, so that a bad size is reported with the chunk's name and
            // offset.
            if (size < 0 || offset + 8 + size > bytes.Length)
            {
                throw new InvalidDataException($"'{path}': chunk '{id}' at {offset} runs past the end.");
            }

            var body = bytes.AsSpan(offset + 8, size);
            chunks.Add(id);
            // The tag is four characters long, including the trailing space. The fields read below
            // end at byte 16, hence the minimum size.
            if (id == "fmt " && size >= 16)
            {
                formatTag = BinaryPrimitives.ReadInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
            }
            else if (id == "data")
            {
                dataBytes = size;
            }

            // Chunks are padded to an even length.
            offset += 8 + size + (size & 1);
        }

        return new WaveFile(chunks, formatTag, channels, sampleRate, bits, dataBytes);
    }

    private static string Tag(byte[] bytes, int offset) => Encoding.ASCII.GetString(bytes, offset, 4);
}
