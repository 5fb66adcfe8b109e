using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Modes;

namespace NumberRiddles.Game.Screens;

/// <summary>Every screen of the game, registered under its name once at start-up.</summary>
public static class GameScreens
{
    /// <summary>The screen the game opens on.</summary>
    public const string FirstScreen = GlobalConstants.MainMenuScene;

    /// <summary>Registers every screen; <paramref name="services"/> are the modes' services, a clipboard of the game's own when none are given.</summary>
    public static void RegisterAll(ModeServices? services = null)
    {
        var modes = services ?? new ModeServices(new MemoryClipboard());
        ScreenManager.Register(GlobalConstants.MainMenuScene, MainMenuLayout.Build);
        ScreenManager.Register(GlobalConstants.GameScene, screen => GameLayout.Build(screen, modes));
        LevelsScreenLayout.Register();
        DialogWindowLayout.Register();
        AdsWindowLayout.Register();
        ExplanationViewLayout.Register();
    }
}
