using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Tests.Explaining;

/// <summary>A step's sentence broken into lines as the explanation view draws it, with the view's own font and width.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class StepTextLinesTests
{
    // Sentences that take two lines at the view's size; broken word by word they left "= 8." and "1." alone below.
    [Theory]
    [InlineData("Der nächste Sprung landet auf 6 + 2 = 8.")]
    [InlineData("Le seul nombre absent des deux est 1.")]
    [InlineData("35691 + 17463 = 53154, also ist die letzte Ziffer 4.")]
    [InlineData("En el grande, un lado completo da 8 + 6 + 9 + 3 = 26, así que cada lado suma 26.")]
    public void ASentenceOfTwoLinesBreaksIntoEvenLines(string sentence)
    {
        using var game = new HeadlessGame(720, 1280);
        game.Host.LoadScreen(GlobalConstants.GameScene);
        var parts = ExplanationView.Open(RiddleOrderManager.GetRiddleContext(0)).Owner.GetComponent<ExplanationViewParts>()!;
        var size = parts.FittingFontSize(sentence);

        var lines = StepTextLines.Break(sentence, parts.Text.Font!, size, parts.TextWidth).Split('\n');

        Assert.Equal(2, lines.Length);
        Assert.Equal(sentence, string.Join(' ', lines));
        var widths = lines.Select(line => TextMeasuring.Measurer.Measure(line, parts.Text.Font!, size).X).ToArray();
        Assert.True(widths.Max() <= parts.TextWidth, $"\"{string.Join(" / ", lines)}\" runs past {parts.TextWidth:0} px");
        Assert.True(widths.Min() >= widths.Max() / 2f, $"\"{string.Join(" / ", lines)}\" leaves a short second line");
        Assert.DoesNotMatch(@"^[+=\u2212\u00D7\u00F7-] ", lines[1]);
    }
}
