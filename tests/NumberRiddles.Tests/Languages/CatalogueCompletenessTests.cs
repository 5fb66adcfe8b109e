/*
 * Checks the translation catalogues against the keys collected by CatalogueKeys, and the lookup of
 * a language by code or by system culture. The tests build on each other: one compares the set of
 * keys, another the book each key lives in, and others the English hints and the placeholders. The
 * comparisons gather what is wrong into text, so a failure names the language or key concerned.
 */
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
        // Merges the books of one language into a single dictionary. ToDictionary throws on a
        // repeated key, so a key held by two books fails here before any comparison.
        var own = Catalogue.For(Language.FromCode(code)!).OwnTexts().SelectMany(book => book.Texts).ToDictionary();

        // An absent key yields null from GetValueOrDefault, so absent and blank texts are both
        // reported as missing.
        var missing = string.Join(", ", CatalogueKeys.All.Where(key => string.IsNullOrWhiteSpace(own.GetValueOrDefault(key))));
        var unknown = string.Join(", ", own.Keys.Except(CatalogueKeys.All));

        // Both lists go into one assertion, so a single failure shows the missing and the unknown
        // keys together.
        Assert.Equal(("missing: ", "unknown: "), ("missing: " + missing, "unknown: " + unknown));
    }

    // A key in two books would show whichever book is read first; a translation keeps each key in its English book.
    [Fact]
    public void EveryKeyLivesInOneBookInEveryLanguage()
    {
        // Maps a key to its English book, or to the joined names when several books hold it, as in
        // "A and B". The next assertion looks for that " and ", so a book's name must not contain
        // it.
        var englishBookOf = Catalogue.English.OwnTexts()
            .SelectMany(book => book.Texts.Keys.Select(key => (key, book.Book)))
            .GroupBy(entry => entry.key)
            .ToDictionary(group => group.Key, group => string.Join(" and ", group.Select(entry => entry.Book)));

        Assert.DoesNotContain(englishBookOf, entry => entry.Value.Contains(" and ", StringComparison.Ordinal));
        foreach (var language in Language.All)
        {
            // A key unknown to the English books is passed over here; the test of missing and
            // unknown keys reports it.
            var astray = Catalogue.For(language).OwnTexts()
                .SelectMany(book => book.Texts.Keys.Where(key => englishBookOf.TryGetValue(key, out var english) && english != book.Book)
                    .Select(key => $"{language.Code} {key} in {book.Book}"));
            Assert.Empty(astray);
        }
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
            // The mends are applied one after another to the rule's own hint, so "squere" becomes
            // "square" before the next pair is tried. GetHelp cannot be empty here, as HintedRules
            // filters such rules out.
            var mended = mends.Aggregate(rule.GetHelp()!, (text, mend) => text.Replace(mend.Wrong, mend.Right, StringComparison.Ordinal));
            Assert.Equal(mended, Catalogue.English[TextKey.Hint(rule)]);
        }
    }

    /// <summary>
    /// Case does not matter and an underscore may stand for the hyphen, but a language that is not
    /// offered gives null and no fallback.
    /// </summary>
    [Theory]
    [InlineData("de", "de")]
    [InlineData("pt-BR", "pt-BR")]
    [InlineData("pt_br", "pt-BR")]
    [InlineData("RU", "ru")]
    [InlineData("it", null)]
    [InlineData("", null)]
    public void ALanguageIsFoundByItsCode(string code, string? expected) =>
        Assert.Equal(expected, Language.FromCode(code)?.Code);

    /// <summary>
    /// Unlike FromCode, Nearest falls back: first to a language sharing the culture's main part, so
    /// pt-PT takes pt-BR, then to English, as ja-JP does.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "de")]
    [InlineData("fr-CA", "fr")]
    [InlineData("pt-PT", "pt-BR")]
    [InlineData("pt-BR", "pt-BR")]
    [InlineData("es-MX", "es")]
    [InlineData("ru-RU", "ru")]
    [InlineData("en-GB", "en")]
    [InlineData("ja-JP", "en")]
    [InlineData("", "en")]
    public void TheSystemLocaleTakesTheNearestLanguage(string culture, string expected) =>
        Assert.Equal(expected, Language.Nearest(System.Globalization.CultureInfo.GetCultureInfo(culture)).Code);

    [Fact]
    public void PlaceholdersAreTheSameInEveryLanguage()
    {
        foreach (var language in Language.All)
        {
            var catalogue = Catalogue.For(language);
            foreach (var key in CatalogueKeys.All)
            {
                Assert.True(Placeholders(Catalogue.English[key]) == Placeholders(catalogue[key]), $"{language.Code} {key}: \"{catalogue[key]}\"");
            }
        }
    }

    /// <summary>
    /// Sorting lets a translation move its placeholders about: "{1} of {0}" and "{0} / {1}" both
    /// give "{0},{1}". Repeats are kept, so using one twice counts as a difference.
    /// </summary>
    private static string Placeholders(string text) =>
        string.Join(",", System.Text.RegularExpressions.Regex.Matches(text, @"\{\d+\}").Select(match => match.Value).Order(StringComparer.Ordinal));
}
