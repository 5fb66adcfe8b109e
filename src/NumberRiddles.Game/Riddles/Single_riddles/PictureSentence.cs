using NumberRiddles.Game.Languages;

namespace NumberRiddles.Game.Riddles.Single_riddles;

/// <summary>
/// One sentence of a picture's explanation or spoken description as the pictures' data file keeps it: the key of its
/// text in the book of picture texts and the arguments of its placeholders, put into words in any language.
/// </summary>
/// <param name="Key">A <see cref="Languages.Pictures.PictureKey"/>.</param>
/// <param name="Arguments">
/// Each a literal shown as it stands (digits, arithmetic), a list (joined with the language's "and") or a nested
/// sentence (a word such as "blank", which the language words too).
/// </param>
public sealed record PictureSentence(string Key, IReadOnlyList<object> Arguments)
{
    /// <summary>The sentence in <paramref name="texts"/>' language, its first letter a capital.</summary>
    /// <exception cref="FormatException">When the arguments are fewer than the text's placeholders.</exception>
    public string In(Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        var words = Words(texts);
        return words.Length == 0 ? words : char.ToUpper(words[0], texts.Language.Culture) + words[1..];
    }

    private string Words(Catalogue texts) => texts.Format(Key, [.. Arguments.Select(argument => Argument(argument, texts))]);

    private static string Argument(object argument, Catalogue texts) => argument switch
    {
        PictureSentence sentence => sentence.Words(texts),
        IReadOnlyList<object> items => Joined([.. items.Select(item => Argument(item, texts))], texts),
        _ => (string)argument,
    };

    // "a", "a and b", "a, b and c".
    private static string Joined(IReadOnlyList<string> items, Catalogue texts) =>
        items.Count <= 1 ? string.Concat(items) : texts.Format(TextKey.ListAnd, string.Join(", ", items.Take(items.Count - 1)), items[^1]);
}
