namespace NumberRiddles.Game.Riddles.Codes;

/// <summary>What a typed code turned out to be: the riddle it names, or why it names none.</summary>
/// <param name="Riddle">The riddle, its level index 0 and nothing unlocked; null when the code was refused.</param>
/// <param name="Problem">The player's message when refused; null otherwise.</param>
public sealed record CodeReading(RiddleContext? Riddle, string? Problem)
{
    public bool IsRiddle => Riddle is not null;
}
