namespace NumberRiddles.Tools.PictureRiddles;

/// <summary>
/// One sentence of a picture's explanation or description, as the game's book of picture texts words it in each
/// language: the text's key and the arguments of its placeholders. An argument is a number or a literal (shown as
/// it stands: digits, arithmetic), a list (joined with the language's "and") or a nested sentence (a word such as
/// "blank" that the language words too).
/// </summary>
public sealed record Sentence(string Key, params object[] Arguments);
