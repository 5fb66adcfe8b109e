using System.Buffers.Binary;

namespace NumberRiddles.Engine.Resources;

/// <summary>
/// Checks a WAV file's chunk structure before the sound host decodes it: a chunk that claims more bytes than the file
/// holds (a damaged or forged size, up to 4 GB) is named here, instead of failing deep in the decoder.
/// </summary>
internal static class WavHeader
{
    private const int ChunkHeaderBytes = 8;

    internal static void Check(byte[] data)
    {
        if (data.Length < 12 || !data.AsSpan(0, 4).SequenceEqual("RIFF"u8) || !data.AsSpan(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException("not a WAV file");
        }

        var hasFormat = false;
        var hasData = false;
        long position = 12;
        while (position + ChunkHeaderBytes <= data.Length)
        {
            var id = data.AsSpan((int)position, 4);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan((int)position + 4, 4));
            var after = data.Length - position - ChunkHeaderBytes;
            if (size > after)
            {
                throw new InvalidDataException($"its \"{Name(id)}\" chunk claims {size} bytes where the file holds {after} more");
            }

            hasFormat |= id.SequenceEqual("fmt "u8);
            hasData |= id.SequenceEqual("data"u8);

            // Chunks are padded to an even length.
            position += ChunkHeaderBytes + size + (size & 1);
        }

        if (!hasFormat || !hasData)
        {
            throw new InvalidDataException(hasFormat ? "no \"data\" chunk" : "no \"fmt \" chunk");
        }
    }

    private static string Name(ReadOnlySpan<byte> id)
    {
        Span<char> name = stackalloc char[id.Length];
        for (var index = 0; index < id.Length; index++)
        {
            name[index] = id[index] is >= 0x20 and < 0x7F ? (char)id[index] : '?';
        }

        return new string(name);
    }
}
