using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Families;

namespace NumberRiddles.Tests.Explaining;

/// <summary>
/// Every step of every generated rule's explanation, over many seeded riddles and in every language, fits the view's
/// text area in at most two lines at both screen sizes, as the view draws it (the pictures' steps are checked in
/// <see cref="NumberRiddles.Tests.Languages.PictureTextFitTests"/>).
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class ExplanationTextFitTests
{
    private const int Seeds = 60;

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1080, 1920)]
    public void NoStepTakesMoreThanTwoLines(int width, int height)
    {
        using var game = new HeadlessGame(width, height);
        game.Host.LoadScreen(GlobalConstants.GameScene);
        var context = RiddleOrderManager.GetRiddleContext(0);
        var parts = ExplanationView.Open(context).Owner.GetComponent<ExplanationViewParts>()!;
        var tooLong = new List<string>();
        var steps = 0;
        var draws = RiddleService.AllRules().Where(entry => entry.RiddleType != RiddleType.Single)
            .SelectMany(entry => Enumerable.Range(0, Seeds).Select(seed => (entry.RiddleType, entry.RiddleIndex, Seed: seed)));
        foreach (var (riddleType, rule, seed) in draws)
        {
            RandomSource.Seed(seed);
            var riddle = RiddleOrderManager.GenerateRiddleContext(0, new RiddleOrderManager.RiddleOrder(riddleType, rule));
            foreach (var step in Language.All.SelectMany(language => RiddleFamilies.Of(riddleType).Explain(riddle, Catalogue.For(language)).Steps))
            {
                parts.ShowText(step.Text);
                steps++;
                if (parts.Text.Text.Split('\n').Length > ExplanationViewParts.MaxLines || parts.Text.PreferredSize.X > parts.TextWidth)
                {
                    tooLong.Add($"{riddleType} {rule} seed {seed}: {step.Text}");
                }
            }
        }

        Assert.True(tooLong.Count == 0, $"{tooLong.Count} of {steps} steps do not fit:\n{string.Join('\n', tooLong.Distinct().Take(10))}");
    }
}
