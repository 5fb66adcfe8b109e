/*
 * Releasing the control passes straight to AppNavigation.BackNavigation, which takes the step
 * back; nothing is decided here.
 */
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Shell;

namespace NumberRiddles.Game.Clickables.Buttons;

public sealed class BackButton : Component, IReleaseHandler
{
    public void OnPointerRelease(PointerEvent pointer) => AppNavigation.BackNavigation();
}
