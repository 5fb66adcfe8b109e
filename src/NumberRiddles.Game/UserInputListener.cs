using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Screens;
using NumberRiddles.Game.Shell;

namespace NumberRiddles.Game;

/// <summary>
/// Goes back when the device's back key (Escape on the desktop, B on a gamepad) goes down; holding it goes
/// back once. While an explanation is open, the back key closes it instead. A gamepad's Start presses the main menu's play button, and its Y the undo key of the notice after a
/// progress reset while it shows.
/// </summary>
public sealed class UserInputListener : Component, IKeyHandler, IGamepadHandler
{
    public void OnKeyDown(KeyPress press)
    {
        if (press is { Key: Key.Escape, IsRepeat: false })
        {
            Back();
        }
    }

    public void OnGamepadButton(GamepadPress press)
    {
        if (press.Button == GamepadButton.B)
        {
            Back();
        }
        else if (press.Button == GamepadButton.Start && ScreenObject.Find(MainMenuLayout.PlayButtonName) is { } play)
        {
            PointerRouting.PressAsClick(play);
        }
        else if (press.Button == GamepadButton.Y && ScreenObject.Find(UndoResetButton.ObjectName) is { } undo)
        {
            PointerRouting.PressAsClick(undo);
        }
    }

    private static void Back()
    {
        if (ScreenObject.FindComponent<ExplanationView>() is { IsClosed: false } explanation)
        {
            explanation.Close();
        }
        else
        {
            AppNavigation.BackNavigation();
        }
    }
}
