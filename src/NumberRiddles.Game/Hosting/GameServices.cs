using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Narration;
using NumberRiddles.Game.Settings;

namespace NumberRiddles.Game.Hosting;

/// <summary>
/// The game's own services, made once where the program is put together and handed to every screen's layout,
/// which passes on what its parts need.
/// </summary>
public sealed class GameServices
{
    public GameServices(Catalogue texts, ModeServices modes, ISpeech speech)
    {
        ArgumentNullException.ThrowIfNull(texts);
        ArgumentNullException.ThrowIfNull(modes);
        ArgumentNullException.ThrowIfNull(speech);
        Texts = texts;
        Modes = modes;
        Narrator = new Narrator(speech);
        Motion = new MotionPolicy(() => Settings.ReducedMotion);
        HostTexts = new CatalogueHostTexts(() => Texts);
    }

    /// <summary>The window's fullscreen switch; a remembered one until a window is attached.</summary>
    public IDisplayMode Display { get; private set; } = new RememberedDisplayMode();

    /// <summary>Hands the settings the real window's switch, once the window exists.</summary>
    public void AttachDisplay(IDisplayMode display)
    {
        ArgumentNullException.ThrowIfNull(display);
        Display = display;
    }

    /// <summary>The narration: says screens, controls, riddles and outcomes while it is on.</summary>
    public Narrator Narrator { get; }

    /// <summary>The texts of the language on show; a screen reads it as it is built.</summary>
    public Catalogue Texts { get; private set; }

    /// <summary>The words of the window's notices and the advertising stand-in, in the language on show.</summary>
    public CatalogueHostTexts HostTexts { get; }

    /// <summary>What the modes of play beyond the level path share (the clipboard of the riddle codes).</summary>
    public ModeServices Modes { get; }

    /// <summary>The player's settings as the preferences file keeps them.</summary>
    public GameSettings Settings { get; } = new();

    /// <summary>What the motion setting allows the effects, asked as each one plays.</summary>
    public MotionPolicy Motion { get; }

    /// <summary>Switches the language; screens built from now on speak it.</summary>
    public void ChangeLanguage(Language language) => Texts = Catalogue.For(language);
}
