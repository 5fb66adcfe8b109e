/*
 * Releasing the control loads the level grid's screen by name; this class itself chooses no level
 * and leaves LevelManager.RiddleToLoad untouched.
 */
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Constants;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>Opens the level grid on release.</summary>
public sealed class LevelButton : Component, IReleaseHandler
{
    public void OnPointerRelease(PointerEvent pointer) => ScreenManager.Load(GlobalConstants.LevelsScene);
}
