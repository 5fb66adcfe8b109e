namespace NumberRiddles.Game.Riddles.Codes;

/// <summary>The whole numbers from <see cref="Min"/> to <see cref="Max"/>, both included, that one value of a code may take.</summary>
public readonly record struct CodeRange(int Min, int Max)
{
    public int Count => Max - Min + 1;

    public bool Contains(int value) => value >= Min && value <= Max;
}
