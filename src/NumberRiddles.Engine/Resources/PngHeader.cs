using System.Buffers.Binary;

namespace NumberRiddles.Engine.Resources;

/// <summary>Reads a PNG's pixel size from its header, so sizes are known without decoding pixels.</summary>
internal static class PngHeader
{
    private static readonly byte[] signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    internal static (int Width, int Height) ReadSize(byte[] data)
    {
        // Signature (8 bytes), then the IHDR chunk: length (4), type (4), width (4), height (4).
        if (data.Length < 24 || !data.AsSpan(0, 8).SequenceEqual(signature) || !data.AsSpan(12, 4).SequenceEqual("IHDR"u8))
        {
            throw new InvalidDataException("not a PNG file");
        }

        var width = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(16, 4));
        var height = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(20, 4));
        if (width <= 0 || height <= 0)
        {
            throw new InvalidDataException($"no pixels ({width} × {height})");
        }

        return (width, height);
    }
}
