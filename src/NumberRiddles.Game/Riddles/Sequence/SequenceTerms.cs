namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>The terms a sequence riddle shows: every number but the hidden last one.</summary>
internal static class SequenceTerms
{
    public static List<long> Shown(RiddleContext riddleContext) =>
        [.. riddleContext.Riddle.Numbers.Take(riddleContext.Riddle.Numbers.Count - 1).Select(number => (long)number)];
}
