using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Game.Riddles.RiddleRenderers.Base;

/// <summary>
/// Marks the element a display built for one entry of <see cref="Riddle.Numbers"/>, so whatever speaks of the
/// riddle's numbers by their index (an explanation step's highlights) finds them on the screen.
/// </summary>
public sealed class RiddleNumber : Component
{
    /// <summary>The entry's index in <see cref="Riddle.Numbers"/>.</summary>
    public int Index { get; init; }

    /// <summary>True for the hidden entry, the box the player fills in.</summary>
    public bool Hidden { get; init; }

    /// <summary>The outline of the element, for a mark drawn around it.</summary>
    public RiddleNumberShape Shape { get; init; }
}
