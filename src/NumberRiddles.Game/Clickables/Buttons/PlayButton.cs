using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>Continues the game at the newest level reached, or at level 1 when nothing is saved.</summary>
public sealed class PlayButton : Component, IReleaseHandler
{
    public void OnPointerRelease(PointerEvent pointer) => ScreenManager.Load(GlobalConstants.GameScene);

    protected override void OnActivation() => LevelManager.RiddleToLoad = FileOperation.Instance.LoadRiddles().Count;
}
