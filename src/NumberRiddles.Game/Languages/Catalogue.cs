using System.Globalization;
using System.Resources;

namespace NumberRiddles.Game.Languages;

/// <summary>
/// The texts of one language, read from the game's resources (Texts.resx and its translations beside it) by the
/// keys of <see cref="TextKey"/>. A text missing from a translation falls back to English; a key missing from
/// English is a fault and says its name.
/// </summary>
public sealed class Catalogue
{
    private static readonly ResourceManager Resources = new("NumberRiddles.Game.Languages.Texts", typeof(Catalogue).Assembly);

    private Catalogue(Language language) => Language = language;

    /// <summary>The English catalogue: the texts as written in the game's code base, and the fallback of every other.</summary>
    public static Catalogue English { get; } = new(Language.English);

    /// <summary>The catalogue of <paramref name="language"/>.</summary>
    public static Catalogue For(Language language)
    {
        ArgumentNullException.ThrowIfNull(language);
        return language == Language.English ? English : new Catalogue(language);
    }

    /// <summary>The language whose texts this catalogue gives.</summary>
    public Language Language { get; }

    /// <summary>The text of <paramref name="key"/>.</summary>
    /// <exception cref="KeyNotFoundException">When no catalogue has the key.</exception>
    public string this[string key] =>
        Resources.GetString(key, Language.Culture)
            ?? throw new KeyNotFoundException($"The language catalogue has no text \"{key}\".");

    /// <summary>
    /// The text of <paramref name="key"/> with its placeholders ({0}, {1}, …) filled in. Numbers stay in plain
    /// digits, as the riddles show them, whatever the language.
    /// </summary>
    public string Format(string key, params object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, this[key], arguments);

    /// <summary>The keys and texts that this language's own file holds, without the English fallback; for checks.</summary>
    internal IReadOnlyDictionary<string, string> OwnTexts()
    {
        var set = Resources.GetResourceSet(Language.Culture, createIfNotExists: true, tryParents: false);
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        if (set is not null)
        {
            foreach (System.Collections.DictionaryEntry entry in set)
            {
                texts[(string)entry.Key] = (string)entry.Value!;
            }
        }

        return texts;
    }
}
