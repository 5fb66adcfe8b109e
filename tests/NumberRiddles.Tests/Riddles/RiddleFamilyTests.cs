/*
 * Holds the family registry, the RiddleType enum, the display service and the generator registry
 * to one another, so a type or rule added in only one of them fails here.
 */
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Families;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;

namespace NumberRiddles.Tests.Riddles;

[Collection(SharedStateCollection.Name)]
public sealed class RiddleFamilyTests
{
    [Fact]
    public void EveryTypeHasItsOwnDescriptorAndDisplay()
    {
        var types = Enum.GetValues<RiddleType>();
        // The comparison is ordered, so All must list its families in the order of the enum's
        // values, with none missing or doubled.
        Assert.Equal(types, RiddleFamilies.All.Select(family => family.Type));
        foreach (var type in types)
        {
            Assert.Equal(type, RiddleFamilies.Of(type).Type);
            Assert.Same(RiddleFamilies.Of(type).Display, DisplayService.GetDisplay(type));
        }

        // A cast lets any integer through as a RiddleType, so the lookup itself has to reject
        // values without a family, above and below the range.
        Assert.Throws<ArgumentOutOfRangeException>(() => RiddleFamilies.Of((RiddleType)7));
        Assert.Throws<ArgumentOutOfRangeException>(() => RiddleFamilies.Of((RiddleType)(-1)));
    }

    [Fact]
    public void EachRuleHasTheExplainerBesideItAndOnlyPicturesStayOutOfTheDraw()
    {
        foreach (var family in RiddleFamilies.All)
        {
            Assert.Equal(family.Type != RiddleType.Single, family.DrawnPastTable);
            if (family is GeneratedFamily generated)
            {
                var generators = RiddleService.GetRiddles(family.Type);
                Assert.Equal(generators.Count, generated.RuleCount);
                // Names are paired by position: the explainer at index n must be called after the
                // generator at index n, so reordering one list alone fails even when the counts
                // agree.
                Assert.Equal(
                    generators.Select(generator => generator.GetType().Name + "Explanation"),
                    generated.Explainers.Select(explainer => explainer.GetType().Name));
            }
        }

        Assert.IsType<PictureFamily>(RiddleFamilies.Of(RiddleType.Single));
        Assert.Equal(29, RiddleFamilies.Of(RiddleType.Single).RuleCount);
    }
}
