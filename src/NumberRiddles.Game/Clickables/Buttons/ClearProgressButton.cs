using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>Erases the player's progress on release, without asking: the next game starts at level 1.</summary>
public sealed class ClearProgressButton : Component, IReleaseHandler
{
    public void OnPointerRelease(PointerEvent pointer)
    {
        FileOperation.Instance.ClearRiddles();
        LevelManager.RiddleToLoad = 0;
    }
}
