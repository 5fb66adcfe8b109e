using System.Globalization;
using System.Text.RegularExpressions;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;

namespace NumberRiddles.Game.Riddles.Equition;

/// <summary>Reads the numbers back out of an equation's text, in the form its rule writes it.</summary>
internal static partial class EquationText
{
    /// <summary>The whole numbers of <paramref name="text"/> in order when it has the form of <paramref name="pattern"/>; null otherwise.</summary>
    public static long[]? Numbers(string? text, Regex pattern)
    {
        if (text is null || pattern.Match(text) is not { Success: true } match)
        {
            return null;
        }

        var numbers = new long[match.Groups.Count - 1];
        for (var group = 1; group < match.Groups.Count; group++)
        {
            if (!long.TryParse(match.Groups[group].ValueSpan, NumberStyles.None, CultureInfo.InvariantCulture, out numbers[group - 1]))
            {
                return null;
            }
        }

        return numbers;
    }

    /// <summary>The explanation of an equation whose text is not in its rule's form: a stored riddle edited by hand.</summary>
    public static Explanation Unreadable(RiddleContext riddleContext, Catalogue texts) =>
        new StepList()
            .Add(texts[ExplanationKey.EquationUnreadable])
            .Answer(texts.Format(ExplanationKey.EquationSolved, Numerals.Of(riddleContext.Riddle.Answer)));

    [GeneratedRegex(@"^(\d{1,9}) - X = (\d{1,9})$")]
    public static partial Regex Subtraction();

    [GeneratedRegex(@"^(\d{1,9}) - (\d{1,9})X = (\d{1,9})$")]
    public static partial Regex TimesXSubtracted();

    [GeneratedRegex(@"^(\d{1,9}) \* \((\d{1,9})X - (\d{1,9})\) = (\d{1,9})$")]
    public static partial Regex Bracket();
}
