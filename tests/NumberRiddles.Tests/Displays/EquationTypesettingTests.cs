/*
 * Checks the equation typesetter at two levels: fixed input and output pairs, then equations drawn
 * from the registered rules of the equation type. The second check seeds the shared random source,
 * generates a riddle and compares its stored text with the typeset one. Tests of one xUnit
 * collection don't run in parallel, which keeps other members of it off that source.
 */
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.RiddleRenderers;

namespace NumberRiddles.Tests.Displays;

/// <summary>Equations are shown with × and a true minus, evenly spaced, while the stored text stays as the rule wrote it.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class EquationTypesettingTests
{
    [Theory]
    [InlineData("3 * (2X - 1) = 39", "3 × (2X − 1) = 39")]
    [InlineData("40 - X = 31", "40 − X = 31")]
    [InlineData("12 - 3X = -6", "12 − 3X = −6")]
    [InlineData("5  *  (  4X-2 )=18", "5 × (4X − 2) = 18")]
    [InlineData("-4 + X = 2", "−4 + X = 2")]
    [InlineData("2 * (-3X - 1) = 4", "2 × (−3X − 1) = 4")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void TypesetsTheProductTheMinusAndTheSpacing(string? stored, string shown) =>
        Assert.Equal(shown, EquationTypesetting.Typeset(stored));

    [Fact]
    public void EveryEquationRuleIsShownWithoutAsciiOperatorsAndKeepsItsStoredText()
    {
        foreach (var (riddleType, rule) in RiddleService.AllRules().Where(entry => entry.RiddleType == RiddleType.Equition))
        {
            for (var seed = 1; seed <= 50; seed++)
            {
                // The seed must be set before the riddle is drawn and released right after, so
                // each pass is repeatable and leaves the source unseeded.
                RandomSource.Seed(seed);
                var context = RiddleOrderManager.GenerateRiddleContext(0, new RiddleOrderManager.RiddleOrder(riddleType, rule));
                RandomSource.Unseed();
                var stored = context.Riddle.Text!;
                var shown = EquationTypesetting.Typeset(stored);
                Assert.DoesNotContain('*', shown);
                Assert.DoesNotContain('-', shown);
                Assert.DoesNotContain("  ", shown);
                // Only spaces may be added or dropped: "40 - X = 31" and "40 − X = 31" both leave
                // 7 characters without them.
                Assert.Equal(stored.Replace(" ", string.Empty, StringComparison.Ordinal).Length, shown.Replace(" ", string.Empty, StringComparison.Ordinal).Length);
            }
        }
    }
}
