using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Desktop.Placeholder;

/// <summary>The back key leaves the game, as it will from the main menu.</summary>
internal sealed class BackKeyQuits : Component, IEveryFrame
{
    public void EveryFrame(float frameSeconds)
    {
        if (Keyboard.WentDown(Key.Escape))
        {
            Application.Quit();
        }
    }
}
