using NumberRiddles.Game.Languages;

namespace NumberRiddles.Tests.Languages;

/// <summary>The catalogues hold exactly the keys the game asks for, each in every language.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class CatalogueCompletenessTests
{
    public static TheoryData<string> Languages() => [.. Language.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguageHasEveryKeyAndNoOther(string code)
    {
        var own = Catalogue.For(Language.FromCode(code)!).OwnTexts();

        var missing = string.Join(", ", CatalogueKeys.All.Where(key => string.IsNullOrWhiteSpace(own.GetValueOrDefault(key))));
        var unknown = string.Join(", ", own.Keys.Except(CatalogueKeys.All));

        Assert.Equal(("missing: ", "unknown: "), ("missing: " + missing, "unknown: " + unknown));
    }

    [Fact]
    public void AKeyNoCatalogueHasIsRefusedWithItsName()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => Catalogue.English["NoSuchText"]);

        Assert.Contains("\"NoSuchText\"", error.Message, StringComparison.Ordinal);
    }

    // The English hints are the rules' own hints with the spelling mended, the wording kept.
    [Fact]
    public void EnglishHintsAreTheRulesHintsWithTheirSpellingMended()
    {
        (string Wrong, string Right)[] mends = [("squere", "square"), ("substract", "subtract"), ("postions", "positions")];
        foreach (var rule in CatalogueKeys.HintedRules())
        {
            var mended = mends.Aggregate(rule.GetHelp()!, (text, mend) => text.Replace(mend.Wrong, mend.Right, StringComparison.Ordinal));
            Assert.Equal(mended, Catalogue.English[TextKey.Hint(rule)]);
        }
    }
}
