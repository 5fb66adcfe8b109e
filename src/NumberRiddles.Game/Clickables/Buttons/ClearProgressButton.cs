using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>
/// Erases the player's progress on release, without asking: the next game starts at level 1. The progress as it
/// was is kept aside, and the screen's notice offers to undo the reset for a few seconds.
/// </summary>
public sealed class ClearProgressButton : Component, IReleaseHandler
{
    public void OnPointerRelease(PointerEvent pointer)
    {
        var kept = FileOperation.Instance.ClearRiddlesKeepingCopy();
        LevelManager.RiddleToLoad = 0;
        ScreenObject.FindComponent<ResetNotice>()?.Show(kept);
    }
}
