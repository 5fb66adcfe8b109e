using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Game.Screens;

/// <summary>Every screen of the game, registered under its name once at start-up, and the services of the whole run.</summary>
public static class GameScreens
{
    /// <summary>The screen the game opens on.</summary>
    public const string FirstScreen = GlobalConstants.MainMenuScene;

    public static void RegisterAll()
    {
        RegisterRunServices();
        ScreenManager.Register(GlobalConstants.MainMenuScene, MainMenuLayout.Build);
        ScreenManager.Register(GlobalConstants.GameScene, GameLayout.Build);
        LevelsScreenLayout.Register();
        DialogWindowLayout.Register();
        AdsWindowLayout.Register();
    }

    /// <summary>The services of every screen, made as the first one loads whichever it is: the sound.</summary>
    public static void RegisterRunServices() =>
        ScreenManager.RegisterRunObjects(() => ScreenParts.Behaviour(nameof(AudioManager), new AudioManager()));
}
