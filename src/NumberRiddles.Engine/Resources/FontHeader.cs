using System.Buffers.Binary;

namespace NumberRiddles.Engine.Resources;

/// <summary>
/// Checks the outline of a TrueType file before the rasterizer sees it: that reader trusts the offsets it finds and
/// reads memory beyond a damaged file, which ends the process instead of throwing.
/// </summary>
internal static class FontHeader
{
    private const int DirectoryBytes = 12;

    private const int TableRecordBytes = 16;

    /// <exception cref="InvalidDataException">When the file is not a TrueType or OpenType font, or a table lies outside it.</exception>
    internal static void Check(byte[] data)
    {
        if (data.Length < DirectoryBytes)
        {
            throw new InvalidDataException($"not a TrueType font ({data.Length} bytes)");
        }

        var version = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (version is not (0x00010000 or 0x74727565 or 0x4F54544F))
        {
            throw new InvalidDataException($"not a TrueType font (it starts with 0x{version:X8})");
        }

        var tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(4));
        if (tables == 0 || DirectoryBytes + (tables * TableRecordBytes) > data.Length)
        {
            throw new InvalidDataException($"not a TrueType font ({tables} tables in {data.Length} bytes)");
        }

        for (var table = 0; table < tables; table++)
        {
            var record = data.AsSpan(DirectoryBytes + (table * TableRecordBytes));
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if ((ulong)offset + length > (ulong)data.Length)
            {
                throw new InvalidDataException($"not a TrueType font (table {table} runs past the end of the file)");
            }
        }
    }
}
