/*
 * Tests the picture riddles' solvers and the counting helpers behind them. One theory feeds
 * deliberately broken descriptions to Solve and expects each to be refused with
 * AmbiguousRiddleException. The remaining tests give small valid inputs whose results can be
 * worked out by hand, for triangles, cubes, digit runs and tile rows.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles;
using NumberRiddles.Tools.PictureRiddles.Riddles;

namespace NumberRiddles.Tests.Pictures;

/// <summary>The solvers refuse descriptions a player could not solve to one answer, so a careless edit cannot slip through.</summary>
public sealed class PictureRuleTests
{
    /// <summary>
    /// Some entries contradict themselves, others leave the answer open. The stones 4, 7, 12, 19
    /// break their rule because 4 + 7 is 11; the lamps "000011" are 3 in binary but the example
    /// says 4; undoing the chain that ends in 10 gives 10 × 7 = 70, then 70 + 13 = 83, which 3 does
    /// not divide. With only "cs" = 10 given, the product could be 4 × 6 = 24 or 5 × 5 = 25. A new
    /// solver check deserves an entry here.
    /// </summary>
    public static TheoryData<IPictureRiddle> UnsolvableDescriptions() =>
    [
        new LatinSquare(0, Rows: ["123_", "3412", "214_", "_32?"]),
        new MagicTriangle(0, Example: [1, 5, 3, 4, 2, 6], Rings: ["3", "1", "?", "_", "2", "4", "8", "6", "_"]),
        new MagicTriangle(0, Example: [1, 5, 3, 4, 2, 7], Rings: ["3", "1", "?", "_", "2", "4", "8", "6", "9"]),
        new MissingDigitAddition(0, First: "1?", Second: "2_", Total: "35"),
        new NumberPath(0, Example: ["1 2 3", "8 9 4", "7 6 5"], Rows: ["1 _ ? _", "_ _ _ _", "_ _ _ _", "_ _ _ 16"]),
        new NumberPath(0, Example: ["1 2 3", "8 9 4", "7 6 5"], Rows: ["1 _ ? _", "2 _ _ 7", "15 14 _ _", "16 _ 12 _"]),
        new NumberPath(0, Example: ["1 2 3", "6 4 5", "7 8 9"], Rows: ["1 _ ? _", "2 3 _ 7", "_ _ 9 _", "16 _ _ _"]),
        new CountTriangles(0, ExampleFeet: [], Feet: [0.5f], Crossings: []),
        new UndoChain(0, Steps: [('+', 4), ('+', 3), ('+', 1)], End: 10),
        new UndoChain(0, Steps: [('÷', 4), ('×', 3), ('−', 13), ('÷', 7)], End: 10),
        new DieViews(0, Views: [(1, 5, 2), (6, 4, 3)], AskedTop: 2, AskedLeft: 4),
        new DieViews(0, Views: [(1, 5, 2), (6, 4, 3), (4, 6, 1)], AskedTop: 2, AskedLeft: 4),
        new DieViews(0, Views: [(1, 5, 2), (2, 5, 3), (2, 3, 4)], AskedTop: 4, AskedLeft: 6),
        new DieViews(0, Views: [(1, 5, 2), (2, 5, 3), (2, 3, 4)], AskedTop: 2, AskedLeft: 4),
        new DieViews(0, Views: [(6, 2, 4), (6, 4, 5), (6, 5, 3)], AskedTop: 6, AskedLeft: 3),
        new Langford(0, Example: [3, 1, 2, 1, 3, 2], Pairs: 4, FirstTile: 1),
        new Langford(0, Example: [3, 1, 2, 3, 1, 2], Pairs: 4, FirstTile: 4),
        new ClockSteps(0, Hours: [2, 4, 6]),
        new CubeStack(0, ExampleEdge: 2, Heights: [[1, 1], [1, 2]]),
        new RectangleAreas(0, Widths: [2, 3], Heights: [3, 5], Rows: ["6 _", "_ ?"]),
        new StaircasePerimeter(0, Examples: [(4, 3, 14)], Steps: [(1, 0), (1, 2), (2, 2), (2, 0), (3, 0), (3, 3)], Slot: (1, 2, 0)),
        new StaircasePerimeter(0, Examples: [(4, 4, 16)], Steps: [(2, 0), (2, 2)], Slot: (0, 0, 0)),
        new LeverBalance(0, Examples: [(2, 3, 3, 2)], Asked: (2, 3, 6)),
        new SumOfTwoBefore(0, Stones: [4, 7, 12, 19]),
        new SumOfTwoBefore(0, Stones: [4, 7, null, null]),
        new SumOfTwoBefore(0, Stones: [1, 2, 3, null]),
        new DigitHoles(0, Examples: [("2086", 4), ("7531", 0)], AskedNumber: "7136"),
        new ReadAloud(0, ExampleChains: [["5", "15", "1115"]], AskedStart: "21", AskedSteps: 2),
        new ReadAloud(0, ExampleChains: [["31", "1311", "111312"]], AskedStart: "21", AskedSteps: 2),
        new CrossRule(0, Examples: [(4, 1, 7, 2, 25)], Asked: (9, 7, 8, 1)),
        new CrossRule(0, Examples: [(7, 9, 5, 1, 64), (8, 5, 6, 2, 53)], Asked: (9, 7, 8, 1)),
        new GrowingRectangles(0, ShownFigures: [2, 7], AskedFigure: 11),
        new SumOfTwoBefore(0, Stones: [4, null, 11, 15]),
        new GearTrain(0, ExampleDriver: (12, 1), ExampleDriven: 12, Train: [24, 6], DriverTurns: 1),
        new ShapeEquations(0, Sums: [("cs", 10)], AskedProduct: "cs"),
        new NumberMachine(0, Examples: [(1, 3), (2, 5), (3, 8)], AskedInput: 4),
        new NumberMachine(0, Examples: [(1, 3), (2, 5), (3, 8), (4, 13)], AskedInput: 5),
        new NumberMachine(0, Examples: [(1, 4), (2, 7), (3, 10), (4, 13)], AskedInput: 6),
        new BinaryLamps(0, Examples: [("000011", 4)], AskedRow: "000100"),
    ];

    [Theory]
    [MemberData(nameof(UnsolvableDescriptions))]
    public void AnUnsolvableDescriptionIsRefused(IPictureRiddle riddle)
    {
        // Building the description must succeed, since that happens while the theory data is made;
        // the refusal has to come from Solve, and with exactly this exception type.
        Assert.Throws<AmbiguousRiddleException>(() => riddle.Solve());
    }

    /// <summary>
    /// Any two lines from the top enclose a triangle with the base, so three feet plus the two
    /// sides give 5 × 4 / 2 = 10. One foot gives 3, and a crossing line closes each of those a
    /// second time, making 6.
    /// </summary>
    [Theory]
    [InlineData(new float[0], new float[0], 1)]
    [InlineData(new[] { 0.5f }, new float[0], 3)]
    [InlineData(new[] { 0.26f, 0.52f, 0.77f }, new float[0], 10)]
    [InlineData(new[] { 0.5f }, new[] { 0.5f }, 6)]
    public void TrianglesAreCountedFromTheSegments(float[] feet, float[] crossings, int triangles)
    {
        Assert.Equal(triangles, new CountTriangles(0, ExampleFeet: [0.5f], feet, crossings).Solve());
    }

    [Fact]
    public void TwoLinesCrossingInsideASquareMakeFourTriangles()
    {
        // Four sides and two diagonals. The diagonals meet at (50, 50), which is no segment's end,
        // so the counter has to find that point itself. It yields four small triangles, and four
        // larger ones that are each half the square.
        var square = new List<(Vector2, Vector2)>
        {
            (new(0, 0), new(100, 0)), (new(100, 0), new(100, 100)), (new(100, 100), new(0, 100)), (new(0, 100), new(0, 0)),
            (new(0, 0), new(100, 100)), (new(100, 0), new(0, 100)),
        };
        Assert.Equal(8, TriangleCounter.Count(square));
    }

    [Fact]
    public void HiddenCubesUnderTheVisibleOnesCount()
    {
        // The heights add up to 3 + 1 + 1 + 0 = 5; a zero is an empty spot, and the example cube
        // does not enter the sum.
        Assert.Equal(5, new CubeStack(0, ExampleEdge: 2, Heights: [[3, 1], [1, 0]]).Solve());
    }

    /// <summary>
    /// "1211" is one 1, one 2, two 1s, so 11, 12, 21. In "43222233" the run of four 2s is read as
    /// 42.
    /// </summary>
    [Theory]
    [InlineData("1", "11")]
    [InlineData("1211", "111221")]
    [InlineData("43222233", "14134223")]
    public void RunsAreReadAloudCountFirst(string digits, string reading)
    {
        Assert.Equal(reading, RunLength.CountThenDigit(digits));
    }

    /// <summary>
    /// In 3, 1, 2, 1, 3, 2 the 3s have three tiles between them, the 2s two and the 1s one. In 1,
    /// 2, 1, 2 the 2s have only one between them, 1, 1 has none, and the last row holds three 2s.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1, 2, 1, 3, 2 }, true)]
    [InlineData(new[] { 4, 1, 3, 1, 2, 4, 3, 2 }, true)]
    [InlineData(new[] { 1, 2, 1, 2 }, false)]
    [InlineData(new[] { 1, 1 }, false)]
    [InlineData(new[] { 2, 1, 2, 1, 2 }, false)]
    public void APairOfKStandsKTilesApart(int[] row, bool follows)
    {
        Assert.Equal(follows, Langford.Follows(row));
    }
}
