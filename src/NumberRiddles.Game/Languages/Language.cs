using System.Globalization;

namespace NumberRiddles.Game.Languages;

/// <summary>One language the game speaks: its code (as on the command line and in the preferences) and its own name.</summary>
/// <param name="Code">The culture name of its catalogue: "en", "de", "fr", "es", "pt-BR", "ru".</param>
/// <param name="Name">The language's name in itself, as the settings list it.</param>
public sealed record Language(string Code, string Name)
{
    public static readonly Language English = new("en", "English");
    public static readonly Language German = new("de", "Deutsch");
    public static readonly Language French = new("fr", "Français");
    public static readonly Language Spanish = new("es", "Español");
    public static readonly Language BrazilianPortuguese = new("pt-BR", "Português (Brasil)");
    public static readonly Language Russian = new("ru", "Русский");

    /// <summary>Every language with a catalogue, English first, in the order the settings offer them.</summary>
    public static IReadOnlyList<Language> All { get; } = [English, German, French, Spanish, BrazilianPortuguese, Russian];

    /// <summary>The culture of the language's catalogue.</summary>
    public CultureInfo Culture => CultureInfo.GetCultureInfo(Code);

    /// <summary>The language of <paramref name="code"/> ("de", "pt-BR", also "pt_br" or "DE"); null when there is no catalogue for it.</summary>
    public static Language? FromCode(string? code) =>
        All.FirstOrDefault(language => string.Equals(language.Code, code?.Replace('_', '-'), StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The language nearest to <paramref name="culture"/>: the same language, any Portuguese taking the Brazilian
    /// catalogue; English when the game has none for it.
    /// </summary>
    public static Language Nearest(CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        for (var current = culture; !string.IsNullOrEmpty(current.Name); current = current.Parent)
        {
            if (FromCode(current.Name) is { } exact)
            {
                return exact;
            }

            if (current.TwoLetterISOLanguageName == "pt")
            {
                return BrazilianPortuguese;
            }

        }

        return English;
    }
}
