using System.CommandLine.Parsing;
using System.Globalization;

namespace NumberRiddles.Desktop;

/// <summary>
/// Readers of option values that refuse a bad value with one line naming the option, what it takes and what it got,
/// where the command line library would name a .NET type or take a number for a name.
/// </summary>
internal static class OptionValues
{
    /// <summary>A folder path; an empty or blank one would quietly mean the current or the per-user folder.</summary>
    /// <summary>A language code with a catalogue ("de", "pt-BR"); anything else is refused with the codes there are.</summary>
    public static Game.Languages.Language? Language(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : string.Empty;
        if (Game.Languages.Language.FromCode(text) is { } language)
        {
            return language;
        }

        result.AddError($"--language takes one of {string.Join(", ", Game.Languages.Language.All.Select(each => each.Code))}, not \"{text}\".");
        return null;
    }

    public static string? Folder(ArgumentResult result)
    {
        var text = Text(result);
        if (string.IsNullOrWhiteSpace(text))
        {
            result.AddError($"{OptionName(result)} takes a folder, not an empty or blank path.");
            return null;
        }

        return text;
    }

    /// <summary>A path for a file to write: not empty, and not a folder.</summary>
    public static string? FilePath(ArgumentResult result)
    {
        var text = Text(result);
        if (string.IsNullOrWhiteSpace(text))
        {
            result.AddError($"{OptionName(result)} takes a file path, not an empty or blank one.");
            return null;
        }

        if (Directory.Exists(text) || text.EndsWith(Path.DirectorySeparatorChar))
        {
            result.AddError($"{OptionName(result)} takes a file path, not the folder \"{text}\".");
            return null;
        }

        return text;
    }

    /// <summary>One of the names of <typeparamref name="T"/>, in any letter case; never its number.</summary>
    public static T Name<T>(ArgumentResult result)
        where T : struct, Enum
    {
        var text = Text(result);
        foreach (var value in Enum.GetValues<T>())
        {
            if (string.Equals(value.ToString(), text, StringComparison.OrdinalIgnoreCase))
            {
                return value;
            }
        }

        result.AddError($"{OptionName(result)} takes one of {Names<T>()}, not \"{text}\".");
        return default;
    }

    /// <summary>The names of <typeparamref name="T"/> as the command line takes them.</summary>
    public static string Names<T>()
        where T : struct, Enum => string.Join(", ", Enum.GetNames<T>().Select(name => name.ToLowerInvariant()));

    /// <summary>A whole decimal number such as 42 or -7.</summary>
    public static int WholeNumber(ArgumentResult result)
    {
        var text = Text(result);
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        result.AddError($"{OptionName(result)} takes a whole number, such as 42, not \"{text}\".");
        return 0;
    }

    /// <summary>A calendar date written YYYY-MM-DD, such as 2027-01-31.</summary>
    public static DateOnly? Date(ArgumentResult result)
    {
        var text = Text(result);
        if (DateOnly.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            return date;
        }

        result.AddError($"{OptionName(result)} takes a date written YYYY-MM-DD, such as 2027-01-31, not \"{text}\".");
        return null;
    }

    /// <summary>A number of frames, 1 or more.</summary>
    public static int Frames(ArgumentResult result)
    {
        var text = Text(result);
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= 1)
        {
            return value;
        }

        result.AddError($"{OptionName(result)} takes a number of frames of 1 or more, not \"{text}\".");
        return 1;
    }

    /// <summary>A length of time of more than 0 seconds, such as 2.5.</summary>
    public static float Seconds(ArgumentResult result)
    {
        var text = Text(result);
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) && value > 0f)
        {
            return value;
        }

        result.AddError($"{OptionName(result)} takes a length of more than 0 seconds, such as 2.5, not \"{text}\".");
        return 1f;
    }

    /// <summary>A logical screen size, WIDTHxHEIGHT.</summary>
    public static Resolution Resolution(ArgumentResult result)
    {
        if (Desktop.Resolution.TryParse(Text(result), out var resolution, out var error))
        {
            return resolution;
        }

        result.AddError(error);
        return default;
    }

    private static string Text(ArgumentResult result) => result.Tokens.Count > 0 ? result.Tokens[^1].Value : string.Empty;

    private static string OptionName(ArgumentResult result) => result.Parent is OptionResult option ? option.Option.Name : "The option";
}
