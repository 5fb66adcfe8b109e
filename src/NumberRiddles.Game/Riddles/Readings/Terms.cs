namespace NumberRiddles.Game.Riddles.Readings;

/// <summary>A sequence riddle as the player sees it: the shown terms, left to right, and the hidden one after them.</summary>
public readonly struct Terms(List<int> numbers)
{
    /// <summary>How many terms are shown; the hidden term follows them.</summary>
    public int Count => numbers.Count - 1;

    public long this[int term] => numbers[term];

    public long Last => numbers[^2];

    /// <summary>The step from term <paramref name="term"/> to the next one.</summary>
    public long Difference(int term) => this[term + 1] - this[term];
}
