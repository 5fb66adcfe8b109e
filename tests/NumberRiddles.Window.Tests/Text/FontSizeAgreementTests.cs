using FontStashSharp;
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
    public void DrawnSizeMatchesMeasuredSize(string text, int size)
    {
        var font = ResourceLoader.LoadFont("Fonts/good times rg");
        using var system = new FontSystem();
        system.AddFont(font.Data.ToArray());

        var drawn = system.GetFont(size);
        var measured = TrueTypeTextMeasurer.Instance.Measure(text, font, size);
        var lines = text.Split('\n').Length;

        Assert.Equal(measured.X, drawn.MeasureString(text).X, 0.5f);
        Assert.Equal(measured.Y, lines * drawn.LineHeight, 0.5f);
    }
}
