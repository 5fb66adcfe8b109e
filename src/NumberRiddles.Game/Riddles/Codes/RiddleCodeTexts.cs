using System.Globalization;

namespace NumberRiddles.Game.Riddles.Codes;

/// <summary>The player's texts about riddle codes, in one place until they move into the language catalogue.</summary>
public static class RiddleCodeTexts
{
    public const string Empty = "Type a riddle code.";

    public const string Mistyped = "This code has a typing mistake. Check it and try again.";

    public const string BreaksItsRule = "This code names no riddle that follows its rule.";

    public const string NotCopied = "The code could not be copied.";

    /// <summary>The code shown on the game screen.</summary>
    public static string Shown(string readableCode) => "Code " + readableCode;

    /// <summary>The code on the game screen once Ctrl+C copied it.</summary>
    public static string Copied(string readableCode) => "Copied code " + readableCode;

    public static string Stranger(char character, int place) =>
        string.Create(CultureInfo.InvariantCulture, $"'{character}' (place {place}) is no code character. Codes use 2 to 9 and the letters but I, L and O.");

    public static string Length(int expected) =>
        string.Create(CultureInfo.InvariantCulture, $"A code of this kind has {expected} characters. Check it and try again.");
}
