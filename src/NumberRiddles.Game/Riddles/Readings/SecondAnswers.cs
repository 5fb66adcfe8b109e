using NumberRiddles.Game.Constants;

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
        var riddle = riddleContext.Riddle;
        var numbers = riddle.Numbers;
        if (ShowsSecondHiddenCell(riddleContext))
        {
            return true;
        }

        return riddleContext.RiddleType switch
        {
            RiddleType.Sequence when numbers.Count > 1 => AnyOther(SequenceReadings.All, new Terms(numbers), riddle.Answer),
            RiddleType.Tetris when AreGroups(numbers, 3) => AnyOther(TetrisReadings.All, new Groups(numbers, 3), riddle.Answer),
            RiddleType.Triangle when AreGroups(numbers, 4) => AnyOther(TriangleReadings.All, new Groups(numbers, 4), riddle.Answer),
            RiddleType.Cube when AreGroups(numbers, 4) => AnyOther(CubeReadings.All, new Groups(numbers, 4), riddle.Answer),
            RiddleType.Matrix when numbers.Contains(RiddleConstants.HiddenAnswer) =>
                AnyOther(MatrixReadings.All, Grid(riddleContext), riddle.Answer),
            RiddleType.Matrix => AnyOther(OddOneOutReadings.All, numbers, riddle.Answer),
            RiddleType.Equition when riddle.Text is { } text => AnyOther(EquationReadings.All, text, riddle.Answer),
            _ => false,
        };
    }

    /// <summary>Every reading that gives another typable answer, with that answer, in catalogue order.</summary>
    public static List<(string Reading, long Answer)> Find(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var riddle = riddleContext.Riddle;
        var numbers = riddle.Numbers;
        return riddleContext.RiddleType switch
        {
            RiddleType.Sequence when numbers.Count > 1 => Others(SequenceReadings.All, new Terms(numbers), riddle.Answer),
            RiddleType.Tetris when AreGroups(numbers, 3) => Others(TetrisReadings.All, new Groups(numbers, 3), riddle.Answer),
            RiddleType.Triangle when AreGroups(numbers, 4) => Others(TriangleReadings.All, new Groups(numbers, 4), riddle.Answer),
            RiddleType.Cube when AreGroups(numbers, 4) => Others(CubeReadings.All, new Groups(numbers, 4), riddle.Answer),
            RiddleType.Matrix when numbers.Contains(RiddleConstants.HiddenAnswer) =>
                Others(MatrixReadings.All, Grid(riddleContext), riddle.Answer),
            RiddleType.Matrix => Others(OddOneOutReadings.All, numbers, riddle.Answer),
            RiddleType.Equition when riddle.Text is { } text => Others(EquationReadings.All, text, riddle.Answer),
            _ => [],
        };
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

    // Readings compare groups with each other, so a riddle needs two whole groups at least.
    private static bool AreGroups(List<int> numbers, int size) => numbers.Count >= 2 * size && numbers.Count % size == 0;

    private static GridView Grid(RiddleContext riddleContext) =>
        new(riddleContext.Riddle.Numbers, riddleContext.Width, riddleContext.Height,
            riddleContext.Riddle.Numbers.LastIndexOf(RiddleConstants.HiddenAnswer));

    private static bool AnyOther<TView>(IReadOnlyList<Reading<TView>> readings, TView view, int answer)
    {
        for (var reading = 0; reading < readings.Count; reading++)
        {
            if (readings[reading].HiddenValue(view) is { } value && value != answer && CanBeTyped(value))
            {
                return true;
            }
        }

        return false;
    }

    private static List<(string Reading, long Answer)> Others<TView>(IReadOnlyList<Reading<TView>> readings, TView view, int answer)
    {
        var others = new List<(string Reading, long Answer)>();
        foreach (var reading in readings)
        {
            if (reading.HiddenValue(view) is { } value && value != answer && CanBeTyped(value))
            {
                others.Add((reading.Name, value));
            }
        }

        return others;
    }
}
