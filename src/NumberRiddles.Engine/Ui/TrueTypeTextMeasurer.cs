using System.Numerics;
using NumberRiddles.Engine.Resources;

namespace NumberRiddles.Engine.Ui;

/// <summary>
/// Measures with the font file's own metrics, read by the TrueType rasteriser that the drawing host uses:
/// each line is the sum of its glyphs' advances and kerning; a line box is the font's line height. A character
/// without a glyph counts as <see cref="Font.FallbackCharacter"/>, as it is drawn.
/// </summary>
public sealed class TrueTypeTextMeasurer : ITextMeasurer
{
    private TrueTypeTextMeasurer()
    {
    }

    /// <summary>The shared instance; it keeps no state of its own.</summary>
    public static TrueTypeTextMeasurer Instance { get; } = new();

    /// <inheritdoc/>
    public Vector2 Measure(string text, Font font, int fontSize)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(font);
        if (text.Length == 0 || fontSize == 0)
        {
            return Vector2.Zero;
        }

        var face = font.Face;
        face.GetMetricsForSize(fontSize, out _, out _, out var lineHeight);
        var widest = 0;
        var lineWidth = 0;
        var lines = 1;
        int? previousGlyph = null;
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            if (character == '\n')
            {
                widest = Math.Max(widest, lineWidth);
                lineWidth = 0;
                lines++;
                previousGlyph = null;
                continue;
            }

            var codepoint = char.IsHighSurrogate(character) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
                ? char.ConvertToUtf32(character, text[++i])
                : character;
            var glyph = face.GetGlyphId(codepoint) ?? face.GetGlyphId(Font.FallbackCharacter);
            if (glyph is null)
            {
                continue;
            }

            if (previousGlyph is not null)
            {
                lineWidth += face.GetGlyphKernAdvance(previousGlyph.Value, glyph.Value, fontSize);
            }

            face.GetGlyphMetrics(glyph.Value, fontSize, out var advance, out _, out _, out _, out _);
            lineWidth += advance;
            previousGlyph = glyph;
        }

        widest = Math.Max(widest, lineWidth);
        return new Vector2(widest, lines * lineHeight);
    }
}
