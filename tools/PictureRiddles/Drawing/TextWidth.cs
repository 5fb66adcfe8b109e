namespace NumberRiddles.Tools.PictureRiddles.Drawing;

/// <summary>
/// Advance widths of the game's rounded face, in ems, so rows can be laid out without the font at hand.
/// Only spacing depends on it: every label is centred on its own measured width when drawn.
/// </summary>
public static class TextWidth
{
    public static float Estimate(string text, float size) => text.Sum(Advance) * size;

    private static float Advance(char symbol) => symbol switch
    {
        >= '0' and <= '9' => 0.66f,
        '?' => 0.56f,
        ' ' => 0.30f,
        '…' => 1.0f,
        _ => 0.72f,
    };
}
