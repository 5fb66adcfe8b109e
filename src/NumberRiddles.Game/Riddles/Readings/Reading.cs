namespace NumberRiddles.Game.Riddles.Readings;

/// <summary>
/// One way a careful player could read a riddle of a family. It gives the hidden number a value only when every
/// shown number bears it out, and when the shown numbers prove it: at least one shown number beyond those that
/// fix its constants must agree, so a reading that any numbers would fit never counts.
/// </summary>
/// <typeparam name="TView">How the family's numbers are looked at: terms, groups, a grid or a set of numbers.</typeparam>
public sealed class Reading<TView>(string name, Func<TView, long?> hiddenValue)
{
    /// <summary>The reading in the player's words.</summary>
    public string Name { get; } = name;

    /// <summary>The whole number this reading puts into the hidden cell, or null when it does not fit the riddle.</summary>
    public long? HiddenValue(TView view) => hiddenValue(view);

    public override string ToString() => Name;
}
