using NumberRiddles.Game.Languages;

namespace NumberRiddles.Game.Hosting;

/// <summary>
/// The game's own services, made once where the program is put together and handed to every screen's layout,
/// which passes on what its parts need.
/// </summary>
public sealed class GameServices
{
    public GameServices(Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        Texts = texts;
    }

    /// <summary>The texts of the language on show; a screen reads it as it is built.</summary>
    public Catalogue Texts { get; private set; }

    /// <summary>Switches the language; screens built from now on speak it.</summary>
    public void ChangeLanguage(Language language) => Texts = Catalogue.For(language);
}
