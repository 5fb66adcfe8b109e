using NumberRiddles.Game.Architect.Pools;

namespace NumberRiddles.Game.Riddles;

/// <summary>
/// One level: the family and rule that made it, its riddle, and what the player has unlocked.
/// One shared object: the progress list and the game screen hold the same instance.
/// </summary>
[Serializable]
public class RiddleContext : Poolable
{
    private Riddle riddle = new();

    /// <summary>Never set by the game; kept because the progress file stores it.</summary>
    public int Difficulty { get; set; }

    public RiddleType RiddleType { get; set; }

    /// <summary>The rule's position in its family's list; for pictures, the picture number.</summary>
    public int RiddleIndex { get; set; }

    /// <summary>Columns of a matrix riddle's grid; 0 for other families.</summary>
    public int Width { get; set; }

    /// <summary>Rows of a matrix riddle's grid; 0 for other families.</summary>
    public int Height { get; set; }

    /// <summary>Owned by this context; never null.</summary>
    public Riddle Riddle
    {
        get => riddle;
        set => riddle = value ?? throw new ArgumentNullException(nameof(value), $"A context always has a {nameof(Riddle)}.");
    }

    public bool HasHelp { get; set; }

    public bool HasSolution { get; set; }

    /// <summary>Clears everything but the family and the rule, then lets the owning pool take the context back.</summary>
    public override void Reset()
    {
        Riddle.Reset();
        Difficulty = 0;
        Width = 0;
        Height = 0;
        HasHelp = false;
        HasSolution = false;
        base.Reset();
    }
}
