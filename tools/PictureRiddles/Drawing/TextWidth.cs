namespace NumberRiddles.Tools.PictureRiddles.Drawing;

/// <summary>
/// Advance widths of the bold sans face, in ems, so rows can be laid out without the font at hand.
/// Only spacing depends on it: every label is centred on its own measured width when drawn.
/// </summary>
public static class TextWidth
{
    public static float Estimate(string text, float size) => text.Sum(Advance) * size;

    private static float Advance(char symbol) => symbol switch
    {
        >= '0' and <= '9' => 0.70f,
        '?' => 0.58f,
        ' ' => 0.35f,
        '\u2009' => 0.2f,
        '…' => 1.0f,
        _ => 0.84f,
    };
}
