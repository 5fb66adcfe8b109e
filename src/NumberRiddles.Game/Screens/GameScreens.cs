using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Explaining;

namespace NumberRiddles.Game.Screens;

/// <summary>Every screen of the game, registered under its name once at start-up.</summary>
public static class GameScreens
{
    /// <summary>The screen the game opens on.</summary>
    public const string FirstScreen = GlobalConstants.MainMenuScene;

    public static void RegisterAll()
    {
        ScreenManager.Register(GlobalConstants.MainMenuScene, MainMenuLayout.Build);
        ScreenManager.Register(GlobalConstants.GameScene, GameLayout.Build);
        LevelsScreenLayout.Register();
        DialogWindowLayout.Register();
        AdsWindowLayout.Register();
        ExplanationViewLayout.Register();
    }
}
