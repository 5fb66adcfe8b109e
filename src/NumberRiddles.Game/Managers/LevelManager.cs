using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Game.Managers;

/// <summary>The level-select screen's controller, and the level the game screen opens next.</summary>
public sealed partial class LevelManager : Component
{
    /// <summary>The 1-based number of the level the game screen opens next; 0 or less opens the first level.</summary>
    public static int RiddleToLoad { get; set; }
}
