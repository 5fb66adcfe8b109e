using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Modes;

namespace NumberRiddles.Game.Screens;

/// <summary>Every screen of the game, registered under its name once at start-up, and the services of the whole run.</summary>
public static class GameScreens
{
    /// <summary>The screen the game opens on.</summary>
    public const string FirstScreen = GlobalConstants.MainMenuScene;

    /// <summary>Registers every screen; <paramref name="services"/> are the modes' services, a clipboard of the game's own when none are given.</summary>
    public static void RegisterAll(ModeServices? services = null)
    {
        RegisterRunServices();
        var modes = services ?? new ModeServices(new MemoryClipboard());
        ScreenManager.Register(GlobalConstants.MainMenuScene, MainMenuLayout.Build);
        ScreenManager.Register(GlobalConstants.GameScene, screen => GameLayout.Build(screen, modes));
        ScreenManager.Register(PracticeScreens.Practice, screen => PracticeLayout.Build(screen, modes));
        ScreenManager.Register(PracticeScreens.PracticeRiddle, screen => GameLayout.Build(screen, modes, modes.CurrentPractice()));
        ScreenManager.Register(PracticeScreens.EnterCode, screen => EnterCodeLayout.Build(screen, modes));
        LevelsScreenLayout.Register();
        DialogWindowLayout.Register();
        AdsWindowLayout.Register();
    }

    /// <summary>The services of every screen, made as the first one loads whichever it is: the sound.</summary>
    public static void RegisterRunServices() =>
        ScreenManager.RegisterRunObjects(() => ScreenParts.Behaviour(nameof(AudioManager), new AudioManager()));
}
