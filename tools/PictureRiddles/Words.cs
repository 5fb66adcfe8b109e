namespace NumberRiddles.Tools.PictureRiddles;

/// <summary>Small pieces of English shared by the explanations and spoken descriptions of the pictures.</summary>
public static class Words
{
    /// <summary>"a", "a and b", "a, b and c".</summary>
    public static string List(IEnumerable<string> items)
    {
        var all = items.ToList();
        return all.Count <= 1 ? string.Concat(all) : $"{string.Join(", ", all.Take(all.Count - 1))} and {all[^1]}";
    }

    public static string List(IEnumerable<int> numbers) => List(numbers.Select(number => number.ToString()));

    /// <summary>A number read digit by digit ("1, 3, 1, 1"), where its value as a whole would mislead a listener.</summary>
    public static string Digits(string digits) => string.Join(", ", digits.Select(digit => digit.ToString()));

    /// <summary>"first", "second", … for small places read aloud.</summary>
    public static string Ordinal(int number) => number switch
    {
        1 => "first",
        2 => "second",
        3 => "third",
        4 => "fourth",
        5 => "fifth",
        6 => "sixth",
        7 => "seventh",
        8 => "eighth",
        _ => $"number {number}",
    };

    /// <summary>A cell's content read aloud: blanks and the asked cell by name.</summary>
    public static string Cell(string cell) => cell switch
    {
        "?" => "question mark",
        "_" => "blank",
        _ => cell,
    };
}
