using FontStashSharp.Interfaces;

namespace NumberRiddles.Engine.Resources;

/// <summary>
/// Checks that a font draws something: a file whose tables are sound but whose outlines are garbage loads without
/// complaint and then shows every text as nothing.
/// </summary>
internal static class FontGlyphs
{
    // Every screen shows digits; one of them with ink is enough to tell outlines from garbage.
    private const string Probe = "0123456789";

    private const int ProbeSize = 64;

    // A glyph box larger than this at the probe size is itself garbage, and not worth rasterizing.
    private const int LargestProbeArea = 16 * ProbeSize * ProbeSize;

    /// <exception cref="InvalidDataException">When none of the digits has a glyph with ink.</exception>
    internal static void CheckInk(IFontSource face)
    {
        foreach (var character in Probe)
        {
            if (face.GetGlyphId(character) is not { } glyph)
            {
                continue;
            }

            face.GetGlyphMetrics(glyph, ProbeSize, out _, out var left, out var top, out var right, out var bottom);
            var (width, height) = (right - left, bottom - top);
            if (width <= 0 || height <= 0 || (long)width * height > LargestProbeArea)
            {
                continue;
            }

            var pixels = new byte[width * height];
            face.RasterizeGlyphBitmap(glyph, ProbeSize, pixels, 0, width, height, width);
            if (Array.Exists(pixels, pixel => pixel != 0))
            {
                return;
            }
        }

        throw new InvalidDataException($"none of the digits {Probe} draws anything (its glyph outlines are damaged)");
    }
}
