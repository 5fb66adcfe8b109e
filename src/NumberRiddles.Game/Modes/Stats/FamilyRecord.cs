namespace NumberRiddles.Game.Modes.Stats;

/// <summary>One family's counts.</summary>
public sealed class FamilyRecord
{
    /// <summary>Levels of the family solved for the first time.</summary>
    public int Solved { get; set; }

    /// <summary>Of those, solved with no wrong try before.</summary>
    public int FirstTry { get; set; }

    /// <summary>Practice riddles of the family solved without the answer revealed.</summary>
    public int PracticeSolved { get; set; }

    public string? FindProblem() =>
        Solved < 0 || FirstTry < 0 || PracticeSolved < 0 ? "a negative count."
        : FirstTry > Solved ? $"{FirstTry} solved at the first try of {Solved} solved."
        : null;
}
