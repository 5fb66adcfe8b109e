using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Shell;

namespace NumberRiddles.Game;

/// <summary>Goes back when the device's back key (Escape on the desktop) goes down.</summary>
public sealed class UserInputListener : Component, IEveryFrame
{
    public void EveryFrame(float frameSeconds)
    {
        if (Keyboard.WentDown(Key.Escape))
        {
            AppNavigation.BackNavigation();
        }
    }
}
