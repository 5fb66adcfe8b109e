/*
 * Pins down how UiHelper.FormatDialogString wraps dialog text: at white space where possible,
 * inside a word only when the word exceeds a line, and with null passed through.
 */
using NumberRiddles.Game.Helper;

namespace NumberRiddles.Tests.Dialogs;

public sealed class FormatDialogStringTests
{
    /// <summary>
    /// A line holds up to 21 characters: the 21 of "exactly twenty-one ch" stay together, while
    /// "abcdefghij klmnopqrstu" has 22 and breaks, the line break replacing the space. Blank text
    /// comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("Error occured during ad whatch", "Error occured during\nad whatch")]
    [InlineData("One math operation should be done with each next squere", "One math operation\nshould be done with\neach next squere")]
    [InlineData("Do you need help?", "Do you need help?")]
    [InlineData("exactly twenty-one ch", "exactly twenty-one ch")]
    [InlineData("abcdefghij klmnopqrstu", "abcdefghij\nklmnopqrstu")]
    [InlineData("", "")]
    [InlineData("   ", "   ")]
    public void BreaksAtWhiteSpace(string text, string expected) =>
        Assert.Equal(expected, UiHelper.FormatDialogString(text));

    /// <summary>
    /// A run too long for a line is cut after 20 characters, so 26 letters become 20 and 6.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "abcdefghijklmnopqrst\nuvwxyz")]
    [InlineData("go 123456789012345678901234567890 ok", "go\n12345678901234567890\n1234567890 ok")]
    public void HardBreaksARunLongerThanALine(string text, string expected)
    {
        var formatted = UiHelper.FormatDialogString(text)!;

        Assert.Equal(expected, formatted);
        Assert.Equal(text.Replace(" ", ""), formatted.Replace("\n", "").Replace(" ", ""));
    }

    [Fact]
    public void AbsentTextStaysAbsent() => Assert.Null(UiHelper.FormatDialogString(null));
}
