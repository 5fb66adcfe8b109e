using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Modes;

namespace NumberRiddles.Game.Shell;

/// <summary>The one rule for going back: the main menu quits, every other screen returns to it.</summary>
public static class AppNavigation
{
    public static void BackNavigation()
    {
        if (ScreenManager.ActiveName == GlobalConstants.MainMenuScene)
        {
            Engine.Services.Application.Quit();
        }
        else
        {
            ScreenManager.Load(ScreenObject.FindComponent<BackTarget>()?.Screen ?? GlobalConstants.MainMenuScene);
        }
    }
}
