using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Shell;

namespace NumberRiddles.Game.Clickables.Buttons;

public sealed class BackButton : Component, IPressHandler, IReleaseHandler
{
    public void OnPointerPress(PointerEvent pointer)
    {
    }

    public void OnPointerRelease(PointerEvent pointer) => AppNavigation.BackNavigation();
}
