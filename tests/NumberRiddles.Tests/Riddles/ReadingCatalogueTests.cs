/*
 * Feeds hand-made riddles to the reading catalogue, one table of cases per shape of input. A case
 * names its reading by text; Named looks it up in the family's list, HiddenValue computes the
 * hidden number or null, and Expected turns the table's NoFit into that null. Several riddles
 * appear more than once with different readings, to show that the same numbers allow different
 * answers. The last tests go one level up to SecondAnswers, which runs the readings over a whole
 * riddle and reports the answers that compete with the intended one.
 */
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Readings;

namespace NumberRiddles.Tests.Riddles;

/// <summary>
/// The catalogue of readings on hand-made riddles (−1 marks the hidden number): each reading must fit and give
/// its value, or must not fit. The first cases are the second answers players met in play.
/// </summary>
public sealed class ReadingCatalogueTests
{
    /// <summary>
    /// Stands for null in the tables, whose value column is a plain long. It has to lie outside the
    /// real results, and −1 would not do: a cube case below has −1 as its true value, since 6 + 2 +
    /// 1 + 2 = 11 and 7 + 3 + 2 − 1 = 11.
    /// </summary>
    private const long NoFit = long.MinValue;

    /// <summary>
    /// The hidden number comes last in each case. In 417, 376, 339, 306 the steps are −41, −37,
    /// −33, so a step growing by 4 gives 306 − 29 = 277, while taking away the leading digits (417
    /// − 41, 376 − 37, 339 − 33) gives 306 − 30 = 276. For the tetris numbers 5, 4, 29 and 2, 7, 23
    /// the constant is 9 both times, so 12 × 10 + 9 = 129. In the first cube 4 × 7 = 28 is spelled
    /// 2, 8 and 3 × 5 = 15 is spelled 1, 5, so 6 × 9 = 54 leaves 4.
    /// </summary>
    public static TheoryData<RiddleType, int[], string, long> Cases() => new()
    {
        // Sequences: the four reported second answers first.
        { RiddleType.Sequence, [417, 376, 339, 306, -1], "the step grows by the same amount each time", 277 },
        { RiddleType.Sequence, [417, 376, 339, 306, -1], "each term takes away its own leading digits", 276 },
        { RiddleType.Sequence, [11, 13, 17, 25, -1], "the step is multiplied by the same factor each time", 41 },
        { RiddleType.Sequence, [11, 13, 17, 25, -1], "each term adds its own digit sum", 32 },
        { RiddleType.Sequence, [11, 13, 17, 25, -1], "the step stays the same", NoFit },
        { RiddleType.Sequence, [11, 17, 23, 29, -1], "the step stays the same", 35 },
        { RiddleType.Sequence, [1, 4, 9, 16, -1], "the squares of numbers in a row", 25 },
        { RiddleType.Sequence, [1, 4, 9, 16, -1], "the step grows by the same amount each time", 25 },
        { RiddleType.Sequence, [1, 8, 27, 64, -1], "the cubes of numbers in a row", 125 },
        { RiddleType.Sequence, [3, 9, 27, -1], "each term is the one before times the same factor", 81 },
        { RiddleType.Sequence, [108, 36, 12, -1], "each term is the one before times the same factor", 4 },
        { RiddleType.Sequence, [10, 4, 2, -1], "each term is the one before times the same factor", NoFit },
        // Three terms fix a growing step but cannot prove it.
        { RiddleType.Sequence, [3, 9, 27, -1], "the step grows by the same amount each time", NoFit },
        { RiddleType.Sequence, [3, 9, 27, -1], "the step is multiplied by the same factor each time", NoFit },
        { RiddleType.Sequence, [2, 4, 12, 48, -1], "the factor grows by the same amount each time", 240 },
        { RiddleType.Sequence, [2, 4, 16, 128, -1], "the factor is multiplied by the same factor each time", 2048 },
        { RiddleType.Sequence, [7, 7, 14, 21, -1], "each term is the sum of the two before", 35 },
        { RiddleType.Sequence, [1, 1, 2, 4, -1], "each term is the sum of the three before", 7 },
        { RiddleType.Sequence, [11, 12, 14, 18, -1], "each term adds its own digit product", 26 },
        { RiddleType.Sequence, [39, 27, 14, -1], "each term is the product of the digits before", 4 },
        { RiddleType.Sequence, [59, 45, 20, -1], "each term is the product of the digits before", 0 },
        // Below 1 the digit sum is 0 and the digit product 1, as the rules draw them.
        { RiddleType.Sequence, [-25, -25, -25, -1], "each term adds its own digit sum", -25 },
        { RiddleType.Sequence, [-7, -6, -5, -1], "each term adds its own digit product", -4 },

        // Tetris pieces, three numbers each: left, right, lower.
        { RiddleType.Tetris, [5, 4, 29, 2, 7, 23, 12, 10, -1], "lower = left × right + a constant", 129 },
        { RiddleType.Tetris, [5, 4, 29, 2, 7, 23, 12, 10, -1], "lower = left + right + left × right", 142 },
        { RiddleType.Tetris, [5, 4, 29, 2, 7, 23, 12, 10, -1], "lower = left + right", NoFit },
        { RiddleType.Tetris, [89, 34, 53, 98, 43, -1], "each group is the one before plus the same number in every place", 62 },
        { RiddleType.Tetris, [89, 34, 53, 98, 43, -1], "each piece is the one before with every number's digits swapped", 35 },
        { RiddleType.Tetris, [20, 30, 25, 22, 12, 20, 42, 42, -1], "every place adds up to the same total over the groups", 39 },
        { RiddleType.Tetris, [20, 30, 25, 22, 12, 20, 42, 42, -1], "the last group is the first + the second, place by place", 45 },
        { RiddleType.Tetris, [90, 16, 11, 11, 90, 16, 16, 11, -1], "each piece is the one before turned by one place: lower to the left, left to the right, right down", 90 },
        { RiddleType.Tetris, [90, 16, 11, 11, 90, 16, 16, 11, -1], "each piece is the one before turned the other way", NoFit },
        { RiddleType.Tetris, [12, 34, 110, 21, 43, 110, 15, 26, -1], "lower = left + right + both flipped", 154 },
        { RiddleType.Tetris, [2, 3, 8, 3, 2, 9, 4, 0, -1], "lower = left to the power right", 1 },
        // Two pieces cannot prove a constant: the first fixes it and nothing is left to check.
        { RiddleType.Tetris, [5, 4, 29, 2, 7, -1], "lower = left × right + a constant", NoFit },

        // Triangles: apex, left corner, right corner, result.
        { RiddleType.Triangle, [7, 12, 5, 14, 9, 4, 3, 10, 8, 6, 11, -1], "result = apex + left corner − right corner", 3 },
        { RiddleType.Triangle, [14, 30, 8, 26, 10, 4, 6, 10, 2, 8, 12, -1], "result = the sum of the corners times a constant", 11 },
        { RiddleType.Triangle, [14, 9, 18, 5, 5, 4, 8, 1, 11, 15, 16, -1], "result = apex − left corner", -4 },
        { RiddleType.Triangle, [3, 4, 5, 8, 6, 2, 4, 8, 5, 5, 5, -1], "every group adds up to the same total", 5 },
        { RiddleType.Triangle, [3, 4, 5, 8, 6, 2, 4, 8, 5, 5, 5, -1], "result = apex + left corner + right corner", NoFit },

        // Cubes: top, bottom, left, right.
        { RiddleType.Cube, [4, 7, 2, 8, 3, 5, 1, 5, 6, 9, 5, -1], "the middle pair spells top × bottom", 4 },
        { RiddleType.Cube, [6, 2, 1, 2, 4, 5, 2, 0, 7, 3, 2, -1], "every group adds up to the same total", -1 },
        { RiddleType.Cube, [5, 7, 3, 4, 1, 1, 1, 2, 10, 8, 3, -1], "right = (top + bottom) ÷ left", 6 },
        { RiddleType.Cube, [15, 30, 30, 15, 26, 13, 13, 26, 4, 6, 16, -1], "right = top − bottom + left", 14 },
        { RiddleType.Cube, [1, 4, 9, 16, 25, 1, 4, 9, 6, 3, 5, -1], "the last group adds the square roots of the first two, place by place", 7 },
        { RiddleType.Cube, [10, 20, 5, 15, 8, 12, 20, 10, 25, 5, 10, -1], "every group adds up to the same total", 10 },
        { RiddleType.Cube, [10, 20, 5, 15, 8, 12, 20, 10, 25, 5, 10, -1], "the middle pair spells top + bottom", NoFit },
    };

    /// <summary>Grids: width, height, the cells row by row.</summary>
    public static TheoryData<int, int, int[], string, long> GridCases() => new()
    {
        { 3, 2, [7, 2, 5, 49, 4, -1], "each column is |the column two before − the column before|, cell by cell", 45 },
        { 3, 2, [7, 2, 5, 49, 4, -1], "each row is the one before squared", 25 },
        { 3, 2, [7, 2, 5, 49, 4, -1], "each column is a fraction, and the fractions go up by the same amount", NoFit },
        { 5, 3, [1, 5, 9, 8, 3, 7, 8, 2, 4, 5, 9, 4, 2, 2, -1], "every row adds up to the same total", 9 },
        { 5, 3, [1, 5, 9, 8, 3, 7, 8, 2, 4, 5, 9, 4, 2, 2, -1], "read as numbers, the last row is the sum of the two above", 8 },
        { 3, 3, [20, 18, 8, 3, 5, 7, 23, 23, -1], "every column adds up to the first row's total", 31 },
        { 3, 3, [20, 18, 8, 3, 5, 7, 23, 23, -1], "each row is the row two before + the row before, cell by cell", 15 },
        { 3, 3, [20, 18, 8, 3, 5, 7, 23, 23, -1], "every row adds up to the same total", NoFit },
        { 3, 3, [6, 24, 12, 7, 28, 14, 8, 32, -1], "every row is its first number times the same factors", 16 },
        { 3, 3, [1, 2, 3, 4, 5, 6, 7, 8, -1], "each row goes up by its own step", 9 },
        { 3, 3, [1, 2, 3, 4, 5, 6, 7, 8, -1], "each column goes up by its own step", 9 },
        { 3, 3, [2, 4, 8, 3, 9, 27, 1, 5, -1], "each row is multiplied by its own factor", 25 },
        { 3, 2, [2, 3, 4, 7, 8, -1], "each row is the one before plus the same number", 9 },
        { 3, 2, [2, 3, 4, 6, 9, -1], "each row is the one before times the same number", 12 },
        // The hidden cell at the top right: rows are read from the bottom up.
        { 5, 2, [2, 11, 16, 7, -1, 5, 15, 15, 5, 15], "each column is a fraction, and the fractions go up by the same amount", 26 },
        { 5, 2, [2, 11, 16, 7, -1, 5, 15, 15, 5, 15], "every column adds up to the same total", NoFit },
        // A hidden cell away from the corners has no grid reading.
        { 3, 3, [1, 2, 3, 4, -1, 6, 7, 8, 9], "each row goes up by its own step", NoFit },
    };

    /// <summary>
    /// Nothing is hidden here: the expected value is the number in the list that the reading
    /// singles out. A reading fits only when exactly one number stands apart. In the last case six
    /// numbers, among them 244 and 426, lack an odd first digit, so none is singled out.
    /// </summary>
    public static TheoryData<int[], string, long> OddOneOutCases() => new()
    {
        { [646, 824, 684, 268, 892, 472, 570, 972, 173, 588], "the only number with an odd last digit", 173 },
        { [646, 824, 684, 268, 892, 472, 570, 972, 173, 588], "the only number with a last digit of 0", 570 },
        { [646, 824, 684, 268, 892, 472, 570, 972, 173, 588], "the only number shown twice", NoFit },
        { [246, 246, 684, 268, 892, 472, 570, 972, 173, 588], "the only number shown twice", 246 },
        { [240, 428, 684, 206, 802, 442, 660, 982, 173, 588], "the only number with an odd tens digit", 173 },
        { [244, 426, 684, 268, 862, 402, 520, 902, 173, 588], "the only number without an odd first digit", NoFit },
    };

    /// <summary>
    /// The fourth equation simplifies to 2X + 4 = 4X − 4, so X is 4. The cases without a fit differ
    /// in their reason: 2X = 5 gives 2.5, X * X = 4 holds for 2 and −2, 3X - X = 2X holds for any
    /// X, and the last has no right side.
    /// </summary>
    [Theory]
    [InlineData("15 - X = 8", 7L)]
    [InlineData("20 - 3X = 8", 4L)]
    [InlineData("5 * (6X - 7) = 85", 4L)]
    [InlineData("2 * X + 4 = X * 3 - (4 - X)", 4L)]
    [InlineData("2X = 5", NoFit)]
    [InlineData("X * X = 4", NoFit)]
    [InlineData("3X - X = 2X", NoFit)]
    [InlineData("15 - X =", NoFit)]
    public void AnEquationSolvesToOneWholeXOrNone(string equation, long expected) =>
        Assert.Equal(Expected(expected), Named(EquationReadings.All, "solve the equation for X").HiddenValue(equation));

    [Theory]
    [MemberData(nameof(Cases))]
    public void AReadingFitsOrNot(RiddleType riddleType, int[] numbers, string reading, long expected)
    {
        var list = numbers.ToList();
        // Each family takes its own view of the same flat list. The number passed to Groups is the
        // group size, so nine tetris numbers make three pieces and twelve triangle or cube numbers
        // make three groups. Grids also need a width and a height, which this table does not
        // carry.
        var value = riddleType switch
        {
            RiddleType.Sequence => Named(SequenceReadings.All, reading).HiddenValue(new Terms(list)),
            RiddleType.Tetris => Named(TetrisReadings.All, reading).HiddenValue(new Groups(list, 3)),
            RiddleType.Triangle => Named(TriangleReadings.All, reading).HiddenValue(new Groups(list, 4)),
            RiddleType.Cube => Named(CubeReadings.All, reading).HiddenValue(new Groups(list, 4)),
            _ => throw new ArgumentOutOfRangeException(nameof(riddleType), riddleType, "Grids have their own cases."),
        };

        Assert.Equal(Expected(expected), value);
    }

    [Theory]
    [MemberData(nameof(GridCases))]
    public void AGridReadingFitsOrNot(int width, int height, int[] cells, string reading, long expected)
    {
        // The cells are stored row by row and the hidden one is found by its −1, so a case may
        // hold that value only once. In the 3 by 2 grid 7, 2, 5 / 49, 4, −1 it has index 5. Read
        // by columns, |7 − 2| = 5 and |49 − 4| = 45; read by rows, 5 squared is 25.
        var grid = new GridView([.. cells], width, height, Array.IndexOf(cells, -1));

        Assert.Equal(Expected(expected), Named(MatrixReadings.All, reading).HiddenValue(grid));
    }

    [Theory]
    [MemberData(nameof(OddOneOutCases))]
    public void AnOddOneOutReadingSinglesOutANumberOrNot(int[] numbers, string reading, long expected) =>
        Assert.Equal(Expected(expected), Named(OddOneOutReadings.All, reading).HiddenValue([.. numbers]));

    /// <summary>
    /// Named picks a reading with Single, which throws when two share a name, so a duplicate would
    /// break the table tests as well.
    /// </summary>
    [Fact]
    public void ReadingNamesAreUniqueWithinAFamily()
    {
        Assert.All(
            new[] { Names(SequenceReadings.All), Names(TetrisReadings.All), Names(TriangleReadings.All), Names(CubeReadings.All), Names(MatrixReadings.All), Names(OddOneOutReadings.All) },
            names => Assert.Equal(names.Count, names.Distinct().Count()));
    }

    [Fact]
    public void ARiddleLooksAtEveryReadingOfItsFamilyAndNamesTheOtherAnswers()
    {
        var context = new RiddleContext { RiddleType = RiddleType.Tetris };
        context.Riddle.Numbers.AddRange([5, 4, 29, 2, 7, 23, 12, 10, -1]);
        // 142 is the value of left + right + left × right, so that reading agrees with the riddle.
        // The product plus a constant gives 129 and has to be reported as the competing answer.
        context.Riddle.Answer = 142;

        Assert.True(SecondAnswers.Exist(context));
        Assert.Contains(("lower = left × right + a constant", 129L), SecondAnswers.Find(context));
        // A reading that arrives at the riddle's own answer by another way is no second answer.
        Assert.DoesNotContain(SecondAnswers.Find(context), other => other.Answer == 142);
    }

    /// <summary>
    /// The cases sit on both sides of a limit of nine characters, the minus sign included:
    /// 999999999 and -99999999 have nine, the other two have ten.
    /// </summary>
    [Theory]
    [InlineData(999_999_999, true)]
    [InlineData(1_000_000_000, false)]
    [InlineData(-99_999_999, true)]
    [InlineData(-100_000_000, false)]
    public void OnlyAnswersTheFieldCanHoldCount(long value, bool typable) => Assert.Equal(typable, SecondAnswers.CanBeTyped(value));

    [Fact]
    public void AnswersPastTheFieldAreNoSecondAnswer()
    {
        // Times 100 each time, the next term would have ten digits, which the field cannot take.
        var context = new RiddleContext { RiddleType = RiddleType.Sequence };
        context.Riddle.Numbers.AddRange([1000, 100_000, 10_000_000, -1]);
        // No reading's value is meant to match this answer; with 1,000,000,000 here, the list
        // below could be empty merely because the two agree.
        context.Riddle.Answer = 1;

        // Shows first that the reading does fit, so the empty list that follows comes from the
        // length of the value and not from a failed reading.
        Assert.Equal(1_000_000_000, Named(SequenceReadings.All, "each term is the one before times the same factor").HiddenValue(new Terms(context.Riddle.Numbers)));
        Assert.Empty(SecondAnswers.Find(context));
    }

    /// <summary>
    /// Single throws both for an unknown name and for a duplicate, so a renamed reading fails its
    /// cases instead of passing as one that does not fit.
    /// </summary>
    private static Reading<T> Named<T>(IReadOnlyList<Reading<T>> readings, string name) => readings.Single(reading => reading.Name == name);

    private static List<string> Names<T>(IReadOnlyList<Reading<T>> readings) => [.. readings.Select(reading => reading.Name)];

    /// <summary>
    /// HiddenValue answers null when a reading does not fit, so the marker must become null before
    /// the two are compared.
    /// </summary>
    private static long? Expected(long expected) => expected == NoFit ? null : expected;
}
