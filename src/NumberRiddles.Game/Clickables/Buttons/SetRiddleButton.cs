using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>
/// A level tile. The diamonds of neighbouring lines overlap in their rectangles, so a click opens the
/// tile whose centre is nearest to the pointer, not simply the topmost one.
/// </summary>
public sealed class SetRiddleButton : Component, IClickHandler
{
    /// <summary>The tile's level number, or <see cref="GlobalConstants.InactiveLevel"/> for a tile that cannot be opened.</summary>
    public int Level { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        ArgumentNullException.ThrowIfNull(pointer);
        var chosen = this;
        var best = float.MaxValue;
        foreach (var candidate in Candidates(pointer))
        {
            var distance = System.Numerics.Vector2.Distance(pointer.Position, candidate.Owner.AbsolutePosition);
            if (distance < best)
            {
                chosen = candidate;
                best = distance;
            }
        }

        if (chosen.Level != GlobalConstants.InactiveLevel)
        {
            chosen.OnClick();
        }
    }

    /// <summary>Opens the tile's level on the game screen.</summary>
    public void OnClick()
    {
        AudioManager.Instance?.PlayClick();
        LevelManager.RiddleToLoad = Level;
        ScreenManager.Load(GlobalConstants.GameScene);
    }

    private static List<SetRiddleButton> Candidates(PointerEvent pointer)
    {
        var candidates = new List<SetRiddleButton>();
        foreach (var under in pointer.ObjectsUnderPointer)
        {
            var own = under.GetComponent<SetRiddleButton>();
            if (own is not null)
            {
                candidates.Add(own);
            }
            else
            {
                candidates.AddRange(under.GetComponentsInChildren<SetRiddleButton>());
            }
        }

        return candidates;
    }
}
