namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>The bars that make up a digit on a seven-bar display: a top, b top right, c bottom right, d bottom, e bottom left, f top left, g middle.</summary>
public static class SevenSegments
{
    public static string Of(int digit) => digit switch
    {
        0 => "abcdef",
        1 => "bc",
        2 => "abged",
        3 => "abgcd",
        4 => "fgbc",
        5 => "afgcd",
        6 => "afgedc",
        7 => "abc",
        8 => "abcdefg",
        9 => "abcdfg",
        _ => throw new ArgumentOutOfRangeException(nameof(digit), digit, "A single digit is 0 to 9."),
    };
}
