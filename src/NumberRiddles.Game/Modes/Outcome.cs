namespace NumberRiddles.Game.Modes;

/// <summary>What a submitted answer did in a session.</summary>
public enum Outcome
{
    /// <summary>The answer is the riddle's.</summary>
    Right,

    /// <summary>Nothing typed, or another number.</summary>
    Wrong,
}
