namespace NumberRiddles.Tools.PictureRiddles;

/// <summary>Small pieces shared by the explanations and spoken descriptions of the pictures.</summary>
public static class Words
{
    /// <summary>A list argument: the game joins it as "a", "a and b", "a, b and c" in the language on show.</summary>
    /// <remarks>A list, not an array, so that it stays one argument where a sentence takes its arguments as params.</remarks>
    public static List<object> List<T>(IEnumerable<T> items)
        where T : notnull => [.. items.Cast<object>()];

    /// <summary>A number read digit by digit ("1, 3, 1, 1"), where its value as a whole would mislead a listener.</summary>
    public static string Digits(string digits) => string.Join(", ", digits.Select(digit => digit.ToString()));

    /// <summary>A cell's content read aloud: blanks and the asked cell by name.</summary>
    public static object Cell(string cell) => cell switch
    {
        "?" => new Sentence("QuestionMark"),
        "_" => new Sentence("Blank"),
        _ => cell,
    };
}
