using NumberRiddles.Backend.MonoGame;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Window.Tests.Text;

/// <summary>
/// The engine lays labels out with its own measuring; the window draws with FontStashSharp, one line at a
/// time, a line height apart. Widths and line heights must agree. (FontStashSharp's own measured height is
/// the glyphs' ink, not the line box, so it is not compared.)
/// </summary>
public sealed class FontSizeAgreementTests
{
    [Theory]
    [InlineData("Level 12", 60)]
    [InlineData("0123456789", 100)]
    [InlineData("NumberRiddles", 120)]
    [InlineData("-7", 37)]
    [InlineData("AVATAR Wo", 48)]
    [InlineData("two\nlines here", 25)]
    [InlineData("/home/用户/数据", 44)] // characters the font lacks are drawn and measured as its fallback
    [InlineData("Ordner 📁 7", 44)]
    public void DrawnSizeMatchesMeasuredSize(string text, int size)
    {
        var font = ResourceLoader.LoadFont("Fonts/good times rg");
        using var fonts = new FontCache();

        var drawn = fonts.Get(font, size);
        var measured = TrueTypeTextMeasurer.Instance.Measure(text, font, size);
        var lines = text.Split('\n').Length;

        Assert.Equal(measured.X, drawn.MeasureString(text).X, 0.5f);
        Assert.Equal(measured.Y, lines * drawn.LineHeight, 0.5f);
    }

    [Theory]
    [InlineData("a用b", "a?b")]
    [InlineData("📁", "?")]
    public void A_character_the_font_lacks_takes_the_room_of_the_fallback(string text, string shown)
    {
        var font = ResourceLoader.LoadFont("Fonts/good times rg");

        Assert.Equal(TrueTypeTextMeasurer.Instance.Measure(shown, font, 44), TrueTypeTextMeasurer.Instance.Measure(text, font, 44));
    }
}
