using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>An arrow of the level grid: swaps the shown page for its neighbour.</summary>
public sealed class LevelScrollButton : Component, IClickHandler
{
    /// <summary>The page this arrow shows.</summary>
    public ScreenObject? ToShwithOn { get; set; }

    /// <summary>The page this arrow hides: the one it sits on.</summary>
    public ScreenObject? ToShwithOff { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        AudioManager.Instance?.PlayClick();
        ToShwithOn?.Active = true;
        ToShwithOff?.Active = false;
    }
}
