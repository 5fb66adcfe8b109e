using System.Globalization;
using System.Reflection;
using System.Resources;

namespace NumberRiddles.Game.Languages;

/// <summary>
/// The texts of one language, read by key from the game's books of texts: every .resx file below Languages/
/// (Texts.resx, and one book per feature in its own folder, so features keep their texts apart), each with its
/// translations beside it. A key lives in one book only. A text missing from a translation falls back to
/// English; a key missing from English is a fault and says its name.
/// </summary>
public sealed class Catalogue
{
    private const string BookPrefix = "NumberRiddles.Game.Languages.";
    private const string BookSuffix = ".resources";

    private static readonly IReadOnlyList<ResourceManager> Books = FindBooks(typeof(Catalogue).Assembly);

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
    public string this[string key]
    {
        get
        {
            foreach (var book in Books)
            {
                if (book.GetString(key, Language.Culture) is { } text)
                {
                    return text;
                }
            }

            throw new KeyNotFoundException($"The language catalogue has no text \"{key}\".");
        }
    }

    /// <summary>
    /// The text of <paramref name="key"/> with its placeholders ({0}, {1}, …) filled in. Numbers stay in plain
    /// digits, as the riddles show them, whatever the language.
    /// </summary>
    public string Format(string key, params object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, this[key], arguments);

    /// <summary>The names of the books of texts, as built into the game; for checks.</summary>
    internal static IReadOnlyList<string> BookNames => [.. Books.Select(book => book.BaseName)];

    /// <summary>
    /// The keys and texts that this language's own files hold, without the English fallback, book by book; for
    /// checks.
    /// </summary>
    internal IReadOnlyList<(string Book, IReadOnlyDictionary<string, string> Texts)> OwnTexts() =>
        [.. Books.Select(book => (book.BaseName, OwnTexts(book)))];

    private IReadOnlyDictionary<string, string> OwnTexts(ResourceManager book)
    {
        var set = book.GetResourceSet(Language.Culture, createIfNotExists: true, tryParents: false);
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

    // The English file of each book is built into the game itself under its folder's namespace; the
    // translations follow it as satellite assemblies.
    private static IReadOnlyList<ResourceManager> FindBooks(Assembly assembly) =>
        [.. assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(BookPrefix, StringComparison.Ordinal) && name.EndsWith(BookSuffix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name => new ResourceManager(name[..^BookSuffix.Length], assembly))];
}
