using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Narration;

namespace NumberRiddles.Game.Screens;

/// <summary>Every screen of the game, registered under its name once at start-up, and the services of the whole run.</summary>
public static class GameScreens
{
    /// <summary>The screen the game opens on.</summary>
    public const string FirstScreen = GlobalConstants.MainMenuScene;

    /// <summary>Registers every screen and window; each is built with <paramref name="services"/>.</summary>
    public static void RegisterAll(GameServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        RegisterRunServices(services);
        var modes = services.Modes;
        ScreenManager.Register(GlobalConstants.MainMenuScene, screen => MainMenuLayout.Build(screen, services));
        ScreenManager.Register(GlobalConstants.GameScene, screen => GameLayout.Build(screen, services));
        ScreenManager.Register(PracticeScreens.Practice, screen => PracticeLayout.Build(screen, modes, services.Texts));
        ScreenManager.Register(PracticeScreens.PracticeRiddle, screen => GameLayout.Build(screen, services, modes.CurrentPractice()));
        ScreenManager.Register(PracticeScreens.EnterCode, screen => EnterCodeLayout.Build(screen, modes, services.Texts));
        ScreenManager.Register(PracticeScreens.Daily, screen => GameLayout.Build(screen, services, modes.OpenDaily()));
        ScreenManager.Register(PracticeScreens.Statistics, screen => StatisticsLayout.Build(screen, modes, services.Texts));
        LevelsScreenLayout.Register(services);
        ScreenManager.Register(SettingsLayout.ScreenName, screen => SettingsLayout.Build(screen, services));
        DialogWindowLayout.Register();
        AdsWindowLayout.Register(services);
        ExplanationViewLayout.Register(services);
    }

    /// <summary>The services of every screen, made as the first one loads whichever it is: the sound and the narration.</summary>
    public static void RegisterRunServices(GameServices services) =>
        ScreenManager.RegisterRunObjects(() =>
        {
            ScreenParts.Behaviour(nameof(AudioManager), new AudioManager { EffectsVolume = services.Settings.EffectsVolume });
            ScreenParts.Behaviour(nameof(NarrationWatcher), new NarrationWatcher(services));
        });
}
