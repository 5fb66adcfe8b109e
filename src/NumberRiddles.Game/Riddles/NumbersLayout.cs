using NumberRiddles.Game.Constants;

namespace NumberRiddles.Game.Riddles;

/// <summary>Hiding the answer and checking the shape of a riddle's numbers, shared by the number families.</summary>
internal static class NumbersLayout
{
    /// <summary>Moves the number at <paramref name="position"/> into the answer and leaves the marker in its slot.</summary>
    public static void HideAt(Riddle riddle, int position)
    {
        riddle.Answer = riddle.Numbers[position];
        riddle.Numbers[position] = RiddleConstants.HiddenAnswer;
    }

    public static void HideLast(Riddle riddle) => HideAt(riddle, riddle.Numbers.Count - 1);

    /// <summary>A riddle of the family that shows numbers only: no equation text, no picture.</summary>
    public static bool IsNumberRiddleOf(RiddleContext riddleContext, RiddleType riddleType) =>
        riddleContext.RiddleType == riddleType
        && riddleContext.Riddle.Text is null
        && riddleContext.Riddle.ImagePath is null;

    /// <summary><paramref name="count"/> numbers with the marker at <paramref name="hiddenPosition"/> and nowhere else.</summary>
    public static bool HidesOnly(List<int> numbers, int count, int hiddenPosition) =>
        numbers.Count == count
        && numbers[hiddenPosition] == RiddleConstants.HiddenAnswer
        && numbers.Count(number => number == RiddleConstants.HiddenAnswer) == 1;

    /// <summary><paramref name="count"/> numbers with the marker nowhere.</summary>
    public static bool HidesNothing(List<int> numbers, int count) =>
        numbers.Count == count && !numbers.Contains(RiddleConstants.HiddenAnswer);
}
