namespace NumberRiddles.Game.Riddles.Codes;

/// <summary>
/// How the riddles of one rule become a code and back: the few values that fix such a riddle (its free numbers,
/// each within a range), read from a riddle and built into one. Everything else the player sees follows from them
/// by the rule's own arithmetic, written here and not borrowed from the generator, so a code stays the same riddle
/// whatever becomes of the generator's draws.
/// </summary>
/// <param name="type">The family.</param>
/// <param name="ruleIndex">The rule; for pictures 0, the picture number being a value.</param>
/// <param name="ranges">The range of each value, in order.</param>
/// <param name="read">The values of a riddle; null when it has not the rule's shape (the caller then checks ranges and rebuilds).</param>
/// <param name="build">Fills a context of the family and rule from values in range; false when they make no riddle of the rule.</param>
public sealed class RuleCode(RiddleType type, int ruleIndex, IReadOnlyList<CodeRange> ranges, Func<RiddleContext, int[]?> read, Func<int[], RiddleContext, bool> build)
{
    public RiddleType Type => type;

    public int RuleIndex => ruleIndex;

    public IReadOnlyList<CodeRange> Ranges => ranges;

    /// <summary>How many riddles the values can name: the product of the ranges' counts.</summary>
    public UInt128 Size => ranges.Aggregate(UInt128.One, (size, range) => size * (UInt128)range.Count);

    public int[]? Read(RiddleContext riddleContext) => read(riddleContext);

    public bool Build(int[] values, RiddleContext riddleContext) => build(values, riddleContext);
}
