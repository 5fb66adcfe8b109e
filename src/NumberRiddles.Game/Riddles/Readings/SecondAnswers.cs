using NumberRiddles.Game.Constants;

using NumberRiddles.Game.Riddles.Families;

namespace NumberRiddles.Game.Riddles.Readings;

/// <summary>
/// Asks a finished riddle "what else could it be": every reading of its family's catalogue that fits the shown
/// numbers and gives the hidden number another value the answer field could take. Generation redraws such riddles.
/// </summary>
public static class SecondAnswers
{
    /// <summary>The smallest answer the field holds: nine characters, a minus sign first.</summary>
    public const long SmallestTypable = -99_999_999;

    /// <summary>The largest answer the field holds: nine digits.</summary>
    public const long LargestTypable = 999_999_999;

    public static bool CanBeTyped(long value) => value is >= SmallestTypable and <= LargestTypable;

    /// <summary>Whether the riddle has an answer besides its own: another reading's, or a second empty box.</summary>
    public static bool Exist(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        return ShowsSecondHiddenCell(riddleContext) || (ReadingsOf(riddleContext)?.AnyOther(riddleContext.Riddle.Answer) ?? false);
    }

    /// <summary>Every reading that gives another typable answer, with that answer, in catalogue order.</summary>
    public static List<(string Reading, long Answer)> Find(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        return ReadingsOf(riddleContext)?.Others(riddleContext.Riddle.Answer) ?? [];
    }

    /// <summary>
    /// Whether a shown number other than the hidden one equals the hidden-cell marker, so that the display draws it
    /// as a second empty box. The hidden cell is the last marker in number families (the first, in a grid that hides
    /// a corner, cannot be told apart from it either way).
    /// </summary>
    public static bool ShowsSecondHiddenCell(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var markers = 0;
        foreach (var number in riddleContext.Riddle.Numbers)
        {
            if (number == RiddleConstants.HiddenAnswer)
            {
                markers++;
            }
        }

        return markers > 1;
    }

    // A context of no known family has no catalogue: nothing to read, so no other answer.
    private static BoundReadings? ReadingsOf(RiddleContext riddleContext) =>
        Enum.IsDefined(riddleContext.RiddleType) ? RiddleFamilies.Of(riddleContext.RiddleType).ReadingsOf(riddleContext) : null;
}
