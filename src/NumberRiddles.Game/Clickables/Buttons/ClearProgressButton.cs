using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>
/// Erases the player's progress on release, without asking: the next game starts at level 1. The progress as it
/// was is kept aside, and the screen's notice offers to undo the reset for a few seconds; a reset that could not keep
/// it changes nothing, and the notice says so.
/// </summary>
public sealed class ClearProgressButton : Component, IReleaseHandler
{
    public void OnPointerRelease(PointerEvent pointer)
    {
        var result = FileOperation.Instance.ClearRiddlesKeepingCopy();
        if (result != ResetResult.NotCleared)
        {
            LevelManager.RiddleToLoad = 0;
        }

        ScreenObject.FindComponent<ResetNotice>()?.Show(result);
    }
}
