namespace NumberRiddles.Game.Languages;

/// <summary>
/// A text for the player made where no catalogue is at hand (deep in the progress file's code): its key and
/// arguments, put into words later in the language on show. A list of names among the arguments is joined
/// with the language's "and".
/// </summary>
public sealed record LocalText(string Key, params object[] Arguments)
{
    /// <summary>The text in <paramref name="catalogue"/>'s language.</summary>
    public string In(Catalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        var arguments = Arguments.Select(argument => argument is IReadOnlyList<string> names ? Joined(catalogue, names) : argument).ToArray();
        return catalogue.Format(Key, arguments);
    }

    private static string Joined(Catalogue catalogue, IReadOnlyList<string> names) =>
        names.Count == 0 ? string.Empty : names.Skip(1).Aggregate(names[0], (joined, next) => catalogue.Format(TextKey.ListAnd, joined, next));
}
