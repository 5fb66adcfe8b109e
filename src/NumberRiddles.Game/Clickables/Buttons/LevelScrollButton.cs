using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>An arrow of the level grid: swaps the shown page for its neighbour.</summary>
public sealed class LevelScrollButton : Component, IClickHandler
{
    /// <summary>The page this arrow shows.</summary>
    public ScreenObject? ToShwithOn { get; set; }

    /// <summary>The page this arrow hides: the one it sits on.</summary>
    public ScreenObject? ToShwithOff { get; set; }

    /// <summary>
    /// Swaps the pages. A focus on the page that goes (on this arrow, say) lands on the newest open level of the page
    /// that comes, or on its first tile: never on a locked tile, where the next Enter would do nothing.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        AudioManager.Instance?.PlayClick();
        var focusLeaves = ToShwithOff is not null && FocusService.Focused is { } focused && IsWithin(focused, ToShwithOff);
        ToShwithOn?.Active = true;
        ToShwithOff?.Active = false;
        if (GameTrace.Enabled && ToShwithOn?.FindDescendant(LevelManager.PageIndicatorName)?.GetComponent<TextLabel>() is { } indicator)
        {
            GameTrace.Line("page", indicator.Text);
        }

        if (focusLeaves && ToShwithOn is not null && LandingTile(ToShwithOn) is { } tile)
        {
            FocusService.MoveTo(tile);
        }
    }

    /// <summary>The newest open level's tile on <paramref name="page"/>, or its first tile when none is open.</summary>
    public static ScreenObject? LandingTile(ScreenObject page)
    {
        ArgumentNullException.ThrowIfNull(page);
        var tiles = page.GetComponentsInChildren<SetRiddleButton>();
        var open = tiles.FindAll(tile => tile.Level != GlobalConstants.InactiveLevel);
        return open.Count > 0 ? open.MaxBy(tile => tile.Level)!.Owner : tiles.Count > 0 ? tiles[0].Owner : null;
    }

    private static bool IsWithin(ScreenObject node, ScreenObject ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
