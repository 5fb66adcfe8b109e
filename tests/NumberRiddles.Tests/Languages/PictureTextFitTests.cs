/*
 * Opens one explanation view per language and screen size and feeds it the steps of the picture
 * riddles, one text at a time. Measuring the view's own label, and not the raw text, makes its
 * line breaking and font part of the check.
 */
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Families;

namespace NumberRiddles.Tests.Languages;

/// <summary>
/// Every step of every picture's explanation, in every language, fits the explanation view's text area in at most
/// three lines at both screen sizes, as the view draws it.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class PictureTextFitTests
{
    public static TheoryData<string, int, int> LanguagesAndSizes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var language in Language.All)
        {
            data.Add(language.Code, 720, 1280);
            data.Add(language.Code, 1080, 1920);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(LanguagesAndSizes))]
    public void EveryPictureStepFitsInThreeLines(string code, int width, int height)
    {
        var language = Language.FromCode(code)!;
        using var game = new HeadlessGame(width, height, language: language);
        game.Host.LoadScreen(GlobalConstants.GameScene);
        // The riddle at index 0 serves only to get a view open; its parts are then reused for the
        // pictures' texts.
        var parts = ExplanationView.Open(RiddleOrderManager.GetRiddleContext(0)).Owner.GetComponent<ExplanationViewParts>()!;
        var tooLong = new List<string>();
        for (var picture = 0; picture < RiddleConstants.SingleRiddleCount; picture++)
        {
            // Builds the riddle straight from an order naming the picture, so no level has to be
            // played to reach it.
            var riddle = RiddleOrderManager.GenerateRiddleContext(0, new RiddleOrderManager.RiddleOrder(RiddleType.Single, picture));
            foreach (var step in RiddleFamilies.Of(RiddleType.Single).Explain(riddle, Catalogue.For(language)).Steps)
            {
                parts.ShowText(step.Text);
                // Two separate limits: the number of lines after breaking, and the width of the
                // widest line, which a word too long to break can exceed.
                if (parts.Text.Text.Split('\n').Length > ExplanationViewParts.MaxLines + 1 || parts.Text.PreferredSize.X > parts.TextWidth)
                {
                    // Line breaks are shown as "|" to keep each entry on one line, and entries are
                    // collected so that one run lists them all.
                    tooLong.Add($"picture {picture}: {parts.Text.Text.Replace('\n', '|')}");
                }
            }
        }

        Assert.True(tooLong.Count == 0, $"{tooLong.Count} steps do not fit:\n{string.Join('\n', tooLong)}");
    }
}
