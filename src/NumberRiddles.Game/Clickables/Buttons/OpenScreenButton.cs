using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>Opens the registered screen <paramref name="screen"/> on release.</summary>
public sealed class OpenScreenButton(string screen) : Component, IReleaseHandler
{
    public void OnPointerRelease(PointerEvent pointer) => ScreenManager.Load(screen);
}
