namespace NumberRiddles.Game.Riddles.Readings;

/// <summary>
/// A riddle of equal groups (tetris pieces, triangles, cubes) as the player sees it: groups of the same size in
/// reading order, whose last place holds the result; the result of the last group is hidden.
/// </summary>
public readonly struct Groups(List<int> numbers, int size)
{
    public int Count => numbers.Count / size;

    public int Size => size;

    /// <summary>The place that holds each group's result, and the hidden number's place in the last group.</summary>
    public int ResultPlace => size - 1;

    public int LastGroup => Count - 1;

    public long this[int group, int place] => numbers[(group * size) + place];

    public long Result(int group) => this[group, ResultPlace];
}
