using NumberRiddles.Game.Constants;

namespace NumberRiddles.Game.Riddles.Codes;

/// <summary>The small pieces the rules' codes are written with.</summary>
internal static class RuleCodeParts
{
    public static CodeRange Range(int min, int max) => new(min, max);

    public static CodeRange[] Ranges(int count, int min, int max) => Enumerable.Repeat(new CodeRange(min, max), count).ToArray();

    /// <summary>The riddle's numbers when there are <paramref name="count"/> of them and no text or picture; null otherwise.</summary>
    public static List<int>? Numbers(RiddleContext riddleContext, int count)
    {
        var riddle = riddleContext.Riddle;
        return riddle.Numbers.Count == count && riddle.Text is null && riddle.ImagePath is null ? riddle.Numbers : null;
    }

    /// <summary>Shows <paramref name="numbers"/> with the last one hidden behind the marker: it becomes the answer.</summary>
    public static bool HideLast(RiddleContext riddleContext, params int[] numbers) => HideAt(riddleContext, numbers.Length - 1, numbers);

    /// <summary>Shows <paramref name="numbers"/> with the one at <paramref name="position"/> hidden behind the marker.</summary>
    public static bool HideAt(RiddleContext riddleContext, int position, params int[] numbers)
    {
        var riddle = riddleContext.Riddle;
        riddle.Numbers = [.. numbers];
        riddle.Answer = numbers[position];
        riddle.Numbers[position] = RiddleConstants.HiddenAnswer;
        return true;
    }

    /// <summary>Sets the grid's size for a matrix rule.</summary>
    public static RiddleContext Grid(RiddleContext riddleContext, int width, int height)
    {
        riddleContext.Width = width;
        riddleContext.Height = height;
        return riddleContext;
    }

    /// <summary>The two digits of a two-digit number swapped (a number ending in 0 loses its leading digit).</summary>
    public static int Flip(int number) => (number % 10 * 10) + (number / 10);

    /// <summary>Whole-number division that reads a zero divisor as no value (0), for reading riddles that may not be the rule's.</summary>
    public static int Quotient(int dividend, int divisor) => divisor == 0 ? 0 : dividend / divisor;
}
