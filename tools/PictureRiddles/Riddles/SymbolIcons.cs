/*
 * Turns a symbol character into a coloured shape, which Draw places at once and Item wraps as a
 * row entry that gets its centre later.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>The shapes that stand for unknown numbers: 'c' circle, 's' square, 't' triangle.</summary>
public static class SymbolIcons
{
    public static Shape Draw(char symbol, Vector2 centre, float size) => symbol switch
    {
        'c' => new Disc(centre, size * 0.46f, Ink.Coral),
        's' => new Box(centre, size * 0.84f, size * 0.84f, size * 0.1f, Ink.Teal),
        't' => new Polyline(Sketch.RegularPolygon(centre + new Vector2(0, size * 0.1f), size * 0.56f, 3), true, Ink.Yellow, Ink.Yellow, 6),
        _ => throw new ArgumentOutOfRangeException(nameof(symbol), symbol, "Symbols are c, s and t."),
    };

    /// <summary>
    /// Draw runs only when the lambda is called, so an unknown symbol throws then and not here.
    /// </summary>
    public static RowItem Item(char symbol, float size) => new(size, centre => [Draw(symbol, centre, size)]);
}
