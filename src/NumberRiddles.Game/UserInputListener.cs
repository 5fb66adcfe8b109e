using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Shell;

namespace NumberRiddles.Game;

/// <summary>Goes back when the device's back key (Escape on the desktop) goes down; holding it goes back once.</summary>
public sealed class UserInputListener : Component, IKeyHandler
{
    public void OnKeyDown(KeyPress press)
    {
        if (press is { Key: Key.Escape, IsRepeat: false })
        {
            AppNavigation.BackNavigation();
        }
    }
}
