using NumberRiddles.Game.Languages;

namespace NumberRiddles.Game.Riddles.Codes;

/// <summary>What a typed code turned out to be: the riddle it names, or why it names none.</summary>
/// <param name="Riddle">The riddle, its level index 0 and nothing unlocked; null when the code was refused.</param>
/// <param name="Problem">The player's message when refused, put into words where it is shown; null otherwise.</param>
public sealed record CodeReading(RiddleContext? Riddle, LocalText? Problem)
{
    public bool IsRiddle => Riddle is not null;
}
