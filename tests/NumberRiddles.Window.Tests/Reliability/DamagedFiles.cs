/*
 * Makes bad input for the resource loaders: Garble overwrites a file on disk, the two PNG makers
 * build well-formed images whose decoded size is the trouble, and WithoutOutlines blanks a font's
 * glyphs. Both PNG makers pass their header, pixels and end mark through Chunk, which frames each
 * part and adds the checksum from Crc32, so a decoder finds nothing wrong with the format itself.
 */
namespace NumberRiddles.Window.Tests.Reliability;

/// <summary>Resource files damaged in the ways a broken disk or a hostile user would: garbled, emptied, oversized.</summary>
internal static class DamagedFiles
{
    // The header stays, so the loader takes the file; everything after it is noise that only a decoder meets.
    public static void Garble(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // Needs a file of at least 40 bytes: a shorter one gives a negative array size, which
        // throws.
        var noise = new byte[bytes.Length - 40];
        // Seeded by the length of the path, so the same path gets the same noise in each run.
        new Random(path.Length).NextBytes(noise);
        noise.CopyTo(bytes, 40);
        File.WriteAllBytes(path, bytes);
    }

    public static byte[] OneRowPng(int width)
    {
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), 1);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(png, "IHDR", header);
        using var pixels = new MemoryStream();
        using (var deflate = new System.IO.Compression.ZLibStream(pixels, System.IO.Compression.CompressionLevel.Optimal, leaveOpen: true))
        {
            deflate.WriteByte(0); // no filter
            deflate.Write(new byte[width * 4]);
        }

        // The deflate stream is closed before this, as closing it writes the last of the
        // compressed data; leaveOpen keeps the memory stream usable.
        Chunk(png, "IDAT", pixels.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>A black square PNG, grey-level and small on disk, that decodes to <paramref name="side"/>² × 4 bytes.</summary>
    public static byte[] SquarePng(int side)
    {
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, side);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), side);
        header[8] = 8; // bits per channel
        header[9] = 0; // grey
        Chunk(png, "IHDR", header);
        using var pixels = new MemoryStream();
        using (var deflate = new System.IO.Compression.ZLibStream(pixels, System.IO.Compression.CompressionLevel.Fastest, leaveOpen: true))
        {
            // One filter byte of 0, then one grey byte per pixel. The rows are all equal, so one
            // buffer serves for each of them.
            var row = new byte[side + 1];
            for (var y = 0; y < side; y++)
            {
                deflate.Write(row);
            }
        }

        Chunk(png, "IDAT", pixels.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        var length = new byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        // Type and data are joined because the checksum covers both, but not the length before
        // them.
        byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
        png.Write(typed);
        var crc = new byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32(typed));
        png.Write(crc);
    }

    private static uint Crc32(byte[] bytes)
    {
        // CRC-32 as PNG uses it, lowest bit first: it starts with all bits set and is inverted at
        // the end.
        var crc = 0xFFFFFFFFu;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
            }
        }

        return ~crc;
    }

    // The outline table cleared: the font loads, and every glyph is empty.
    public static byte[] WithoutOutlines(byte[] font)
    {
        // The table count is at byte 4 and the 16-byte records start at byte 12, each with tag,
        // checksum, offset and length; record 2 is at 12 + 32 = 44.
        var tables = System.Buffers.Binary.BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (var table = 0; table < tables; table++)
        {
            var record = font.AsSpan(12 + (table * 16));
            if (record[..4].SequenceEqual("glyf"u8))
            {
                var offset = (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
                var length = (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
                // Clears the caller's own array; the table's record stays, so the table is still
                // found with its full length.
                font.AsSpan(offset, length).Clear();
                return font;
            }
        }

        throw new InvalidDataException("The game font has no glyf table.");
    }
}
