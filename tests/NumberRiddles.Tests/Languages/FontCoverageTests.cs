/*
 * Loads the game's font inside a headless game and looks up a glyph for the characters of the
 * texts CatalogueKeys lists, language by language.
 */
using System.Text;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;

namespace NumberRiddles.Tests.Languages;

/// <summary>The game's font draws every character of every catalogue: none falls back to the placeholder glyph.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class FontCoverageTests
{
    [Fact]
    public void TheFontHasAGlyphForEveryCharacterOfEveryLanguage()
    {
        using var game = new HeadlessGame();
        var face = ResourceLoader.LoadFont(ResourcePath.font).Face;

        // Runes, not chars, are checked, so a character stored as a surrogate pair is looked up
        // whole. Whitespace needs no glyph, and Distinct reports a character once per language.
        var missing = Language.All
            .SelectMany(language => CatalogueKeys.All.Select(key => (language.Code, Text: Catalogue.For(language)[key])))
            .SelectMany(entry => entry.Text.EnumerateRunes().Where(rune => !Rune.IsWhiteSpace(rune) && face.GetGlyphId(rune.Value) is null).Select(rune => $"{entry.Code} '{rune}' U+{rune.Value:X4}"))
            .Distinct()
            .ToList();

        Assert.True(missing.Count == 0, "The font lacks: " + string.Join(", ", missing));
    }
}
