using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>The close control of a window: closes the top window of the screen's dialog manager.</summary>
public sealed class CloseModalOnClick : Component, IReleaseHandler
{
    public void OnPointerRelease(PointerEvent pointer) => ScreenObject.FindComponent<DialogManager>()?.CloseModal();
}
