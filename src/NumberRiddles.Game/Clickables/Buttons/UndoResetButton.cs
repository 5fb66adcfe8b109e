using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Animation;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>The "Undo" key of the notice after a progress reset: puts the cleared progress back.</summary>
public sealed class UndoResetButton : Component, IReleaseHandler
{
    public const string ObjectName = "UndoButton";

    public void OnPointerRelease(PointerEvent pointer) => ScreenObject.FindComponent<ResetNotice>()?.Undo();
}
