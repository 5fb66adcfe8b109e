/*
 * Checks the structure of a PNG by hand and returns its header values. Read walks the chunks after
 * the signature, takes the header from IHDR and joins the bodies of the IDAT chunks into one
 * stream. It then inflates that stream and compares its length with the length that RowBytes and
 * Channels derive from the header. A broken rule ends in an exception, so a returned record means
 * the lengths agreed.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace NumberRiddles.Tests.Resources;

/// <summary>
/// Reads a PNG file far enough to prove it decodes: signature, header, and image data that
/// inflates to exactly one filter byte plus one row of pixels per line.
/// </summary>
internal sealed record PngImage(int Width, int Height, int BitDepth, int ColourType)
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static PngImage Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (!bytes.AsSpan().StartsWith(Signature))
        {
            throw new InvalidDataException($"'{path}' does not start with the PNG signature.");
        }

        PngImage? header = null;
        using var compressed = new MemoryStream();
        var offset = Signature.Length;
        var ended = false;
        // A chunk takes 12 bytes besides its data: 4 for the length, 4 for the type and 4 for the
        // trailing checksum.
        while (!ended && offset + 12 <= bytes.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(offset));
            var type = Encoding.ASCII.GetString(bytes, offset + 4, 4);
            var data = bytes.AsSpan(offset + 8, length);
            switch (type)
            {
                // IHDR counts only once, with 13 bytes of data, directly after the signature;
                // otherwise the next case rejects it.
                case "IHDR" when header is null && length == 13 && offset == Signature.Length:
                    header = new PngImage(
                        BinaryPrimitives.ReadInt32BigEndian(data),
                        BinaryPrimitives.ReadInt32BigEndian(data[4..]),
                        data[8],
                        data[9]);
                    // Interlaced images store several reduced passes, which the one-row-per-line
                    // size formula below does not describe.
                    if (data[12] != 0)
                    {
                        throw new InvalidDataException($"'{path}' is interlaced.");
                    }

                    break;
                case "IHDR":
                    throw new InvalidDataException($"'{path}' has a misplaced or malformed IHDR chunk.");
                case "IDAT":
                    // One zlib stream may be split over several IDAT chunks, so the pieces are
                    // joined in file order before inflating.
                    compressed.Write(data);
                    break;
                case "IEND":
                    ended = true;
                    break;
            }

            offset += 12 + length;
        }

        if (header is null || !ended)
        {
            throw new InvalidDataException($"'{path}' lacks its IHDR or IEND chunk.");
        }

        // Each row has one filter byte before its pixels: 4 by 2 pixels of 8-bit RGBA give 2 * (1
        // + 16) = 34 bytes.
        var expected = (long)header.Height * (1 + header.RowBytes);
        var actual = InflatedLength(compressed);
        if (actual != expected)
        {
            throw new InvalidDataException($"'{path}' holds {actual} bytes of pixel data, expected {expected}.");
        }

        return header;
    }

    /// <summary>
    /// Rounds the bits of a row up to whole bytes: 10 one-bit pixels give (10 + 7) / 8 = 2.
    /// </summary>
    private long RowBytes => ((long)Width * Channels * BitDepth + 7) / 8;

    private int Channels => ColourType switch
    {
        0 or 3 => 1,
        2 => 3,
        4 => 2,
        6 => 4,
        _ => throw new InvalidDataException($"Unknown PNG colour type {ColourType}."),
    };

    private static long InflatedLength(MemoryStream compressed)
    {
        // Writing left the position at the end, so without the rewind the inflater would read
        // nothing.
        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        var buffer = new byte[81920];
        long total = 0;
        int read;
        while ((read = inflater.Read(buffer)) > 0)
        {
            total += read;
        }

        return total;
    }
}
