using System.Globalization;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Languages;

namespace NumberRiddles.Game.Narration;

/// <summary>How a riddle is read aloud, the way a person would read it: pure functions of its numbers and a catalogue.</summary>
public static class RiddleSpeech
{
    /// <summary>"Sequence: 3, 6, 12, 24, then the missing number".</summary>
    public static string Sequence(IReadOnlyList<int> numbers, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(numbers);
        ArgumentNullException.ThrowIfNull(texts);
        var spoken = numbers.Select((number, index) => number != RiddleConstants.HiddenAnswer
            ? Number(number)
            : texts[index == numbers.Count - 1 && index > 0 ? TextKey.SayThenMissing : TextKey.SayMissing]);
        return texts.Format(TextKey.SaySequence, string.Join(", ", spoken));
    }

    /// <summary>A grid row by row: "Grid of 3 rows. Row 1: 2, 4, 6. Row 2: …".</summary>
    public static string Grid(IReadOnlyList<int> numbers, int width, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(numbers);
        ArgumentNullException.ThrowIfNull(texts);
        var rows = Chunks(numbers, Math.Max(width, 1), texts).Select((row, index) => texts.Format(TextKey.SayRow, index + 1, row)).ToList();
        return texts.Format(TextKey.SayGrid, rows.Count, string.Join(" ", rows));
    }

    /// <summary>Pieces, triangles or cubes group by group: "3 groups. Group 1: 4, 5, 9. …".</summary>
    public static string Groups(IReadOnlyList<int> numbers, int groupSize, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(numbers);
        ArgumentNullException.ThrowIfNull(texts);
        var groups = Chunks(numbers, Math.Max(groupSize, 1), texts).Select((group, index) => texts.Format(TextKey.SayGroup, index + 1, group)).ToList();
        return texts.Format(TextKey.SayGroups, groups.Count, string.Join(" ", groups));
    }

    /// <summary>"Equation: 3 + X = 7", read as written.</summary>
    public static string Equation(string text, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        return texts.Format(TextKey.SayEquation, text);
    }

    /// <summary>"Picture: " and the picture's written description.</summary>
    public static string Picture(string description, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        return texts.Format(TextKey.SayPicture, description);
    }

    private static IEnumerable<string> Chunks(IReadOnlyList<int> numbers, int size, Catalogue texts)
    {
        for (var first = 0; first < numbers.Count; first += size)
        {
            yield return string.Join(", ", numbers.Skip(first).Take(size).Select(number => number == RiddleConstants.HiddenAnswer ? texts[TextKey.SayMissing] : Number(number)));
        }
    }

    private static string Number(int number) => number.ToString(CultureInfo.InvariantCulture);
}
