/*
 * Checks the buffer behind typed answers: SymbolContainer takes characters one at a time, shows
 * them in a child TextLabel and offers the parsed number as Input, which is null when the text is
 * no number. The label appears with the first character or an earlier InitializeText call, and
 * later edits reuse it.
 */
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game;

namespace NumberRiddles.Tests.UiGenerator;

[Collection(SharedStateCollection.Name)]
public sealed class SymbolContainerTests
{
    /// <summary>
    /// The limit of nine counts characters, so a minus sign uses up one place and leading zeros use
    /// up theirs: "0000000001" loses its 1 and gives 0. A minus sign is accepted anywhere, but only
    /// a single leading one before digits gives a number.
    /// </summary>
    [Theory]
    [InlineData("1234567890", "123456789", 123456789)]
    [InlineData("0000000001", "000000000", 0)]
    [InlineData("007", "007", 7)]
    [InlineData("-5", "-5", -5)]
    [InlineData("-", "-", null)]
    [InlineData("--5", "--5", null)]
    [InlineData("5-", "5-", null)]
    [InlineData("-12345678", "-12345678", -12345678)]
    [InlineData("-123456789", "-12345678", -12345678)]
    public void Typed_characters_give_the_shown_text_and_the_number(string typed, string shown, int? number)
    {
        using var screen = new UiScreen();
        var symbols = new ScreenObject("AnswerManager").AddComponent<SymbolContainer>();

        foreach (var symbol in typed)
        {
            symbols.AddChar(symbol);
        }

        Assert.Equal(shown, Label(symbols).Text);
        Assert.Equal(number, symbols.Input);
    }

    /// <summary>
    /// The limit applies only while the buffer parses as a number. Nine minus signs do not, so the
    /// 1 and the 2 still go in and the text reaches eleven characters.
    /// </summary>
    [Fact]
    public void A_buffer_of_nine_characters_that_is_no_number_accepts_more()
    {
        using var screen = new UiScreen();
        var symbols = new ScreenObject("AnswerManager").AddComponent<SymbolContainer>();

        foreach (var symbol in "---------12")
        {
            symbols.AddChar(symbol);
        }

        Assert.Equal("---------12", Label(symbols).Text);
        Assert.Null(symbols.Input);
    }

    [Fact]
    public void Deleting_from_an_empty_buffer_changes_nothing_and_creates_no_label()
    {
        using var screen = new UiScreen();
        var symbols = new ScreenObject("AnswerManager").AddComponent<SymbolContainer>();

        symbols.DeleteChar();
        symbols.DeleteAll();

        Assert.Empty(symbols.Owner.Children);
        Assert.Null(symbols.Input);
    }

    [Fact]
    public void Deleting_shortens_the_buffer_and_the_label()
    {
        using var screen = new UiScreen();
        var symbols = new ScreenObject("AnswerManager").AddComponent<SymbolContainer>();
        foreach (var symbol in "123")
        {
            symbols.AddChar(symbol);
        }

        symbols.DeleteChar();
        Assert.Equal(("12", 12), (Label(symbols).Text, symbols.Input));

        // Clearing keeps the label and empties its text; Input becomes null, not 0.
        symbols.DeleteAll();
        Assert.Equal(string.Empty, Label(symbols).Text);
        Assert.Null(symbols.Input);
    }

    /// <summary>
    /// The size is the given one × height / 1920 with the fraction dropped: 35 × 960 / 1920 = 17.5
    /// gives 17. The second call asks for double the size and must change nothing.
    /// </summary>
    [Theory]
    [InlineData(960, 35, 17)]
    [InlineData(1920, 35, 35)]
    [InlineData(1280, 50, 33)]
    public void The_label_is_made_once_with_the_font_size_scaled_to_the_screen_height(int height, int fontSize, int expected)
    {
        using var screen = new UiScreen(height * 9 / 16, height);
        var symbols = new ScreenObject("AnswerManager").AddComponent<SymbolContainer>();

        symbols.InitializeText(fontSize);
        symbols.InitializeText(fontSize * 2);
        symbols.AddChar('1');

        var text = Assert.Single(symbols.Owner.Children);
        Assert.Equal(expected, text.GetComponent<TextLabel>()!.FontSize);
    }

    /// <summary>
    /// Single throws unless there is exactly one child, so each use also checks that no second
    /// label was made.
    /// </summary>
    private static TextLabel Label(SymbolContainer symbols) => symbols.Owner.Children.Single().GetComponent<TextLabel>()!;
}
