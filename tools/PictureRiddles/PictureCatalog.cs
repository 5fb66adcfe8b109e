/*
 * Holds one fixed list of riddle objects, each built from constructor arguments that carry its
 * data. The picture maker walks the list, calling Draw and Solve on each riddle to write a PNG and
 * print the answer, then hands the same list to PictureDataFile.Json, which calls Solve, Explain
 * and Describe. Editing an entry therefore changes picture, answer and texts together. In riddles
 * such as BinaryLamps and ClockSteps, contradictory data surface only when Solve runs, not when
 * the list is built.
 */
using NumberRiddles.Tools.PictureRiddles.Riddles;

namespace NumberRiddles.Tools.PictureRiddles;

/// <summary>
/// The descriptions of all picture riddles, in picture order. Each line is the whole riddle:
/// the picture is drawn from it and the answer worked out from it.
/// </summary>
public static class PictureCatalog
{
    /// <summary>
    /// The first argument, not the place in the list, names the picture file, so a repeated index
    /// would let the later riddle overwrite the earlier one's PNG while the JSON kept both. The
    /// order here is the order of the JSON entries. For instance, entry 3 steps by 3 hours from 7
    /// to 10 to 1 and so answers 4.
    /// </summary>
    public static IReadOnlyList<IPictureRiddle> All { get; } =
    [
        new NumberLineJumps(0, LineEnd: 10, ShownLandings: [0, 2, 4, 6]),
        new CountTriangles(1, ExampleFeet: [0.5f], Feet: [0.26f, 0.52f, 0.77f], Crossings: [0.56f]),
        new LeverBalance(2, Examples: [(4, 1, 2, 2), (3, 4, 6, 2)], Asked: (2, 3, 6)),
        new ClockSteps(3, Hours: [7, 10, 1]),
        new PolygonCorners(4, ExampleCorners: [3, 4], Minuend: 5, Subtrahend: 3),
        new LatinSquare(5, Rows: ["1234", "3412", "2143", "_32?"]),
        new DiceSum(6, Faces: [6, 4]),
        new MatchstickCount(7, ExampleDigits: [7, 4, 8], AskedDigit: 1),
        new NumberPyramid(8, RowsFromBottom: ["1 1 0 3", "2 _ 3", "_ 4", "?"]),
        new ShapeEquations(9, Sums: [("ccc", 30), ("css", 20), ("stt", 13)], AskedProduct: "tc"),
        new CubeStack(10, ExampleEdge: 2, Heights: [[3, 2, 1], [2, 2, 1], [1, 1, 1]]),
        new StaircasePerimeter(11, Examples: [(4, 3, 14), (2, 2, 8)], Steps: [(2, 0), (2, 1), (4, 1), (4, 3), (5, 3), (5, 4)], Slot: (1, 3, 2)),
        new MagicTriangle(12, Example: [5, 10, 2, 8, 7, 5], Rings: ["3", "1", "?", "_", "2", "4", "8", "6", "9"]),
        new MissingDigitAddition(13, First: "5?7", Second: "_8_", Total: "802"),
        new NumberMachine(14, Examples: [(2, 7), (5, 28), (3, 12), (6, 39)], AskedInput: 4),
        new UndoChain(15, Steps: [('÷', 4), ('×', 3), ('−', 13), ('÷', 5)], End: 10),
        new SumOfTwoBefore(16, Stones: [4, 7, null, 18, 29]),
        new TangledLines(17, Lines: 5, Swaps: [[0, 2], [1, 3], [0, 2], [1, 3], [2], [0, 3]], MarkedEndLane: 4),
        new NumberPath(18, Example: ["1 2 9", "4 3 8", "5 6 7"], Rows: ["1 _ ? _", "2 3 _ 7", "_ _ 9 _", "16 _ _ _"]),
        new BinaryLamps(19, Examples: [("000011", 3), ("000110", 6), ("001101", 13), ("010010", 18)], AskedRow: "111011"),
        new ConcatOperator(20, Examples: [(5, 2, 1073), (9, 5, 45144)], AskedLeft: 7, AskedRight: 3),
        new DigitHoles(21, Examples: [("2086", 4), ("1865", 3), ("7531", 0)], AskedNumber: "7136"),
        new GearTrain(22, ExampleDriver: (12, 1), ExampleDriven: 6, Train: [24, 16, 6], DriverTurns: 1),
        new DieViews(23, Views: [(4, 5, 1), (4, 2, 5), (5, 2, 3)], AskedTop: 5, AskedLeft: 3),
        new RectangleAreas(24, Widths: [4, 5, 2], Heights: [2, 3, 6], Rows: ["8 10 _", "_ ? 6", "24 _ 12"]),
        new CrossRule(25, Examples: [(7, 9, 5, 1, 64), (8, 5, 6, 2, 52), (4, 1, 7, 2, 25)], Asked: (9, 7, 8, 1)),
        new ReadAloud(26, ExampleChains: [["31", "1311", "111321"], ["5", "15", "1115"]], AskedStart: "21", AskedSteps: 2),
        new Langford(27, Example: [3, 1, 2, 1, 3, 2], Pairs: 4, FirstTile: 4),
        new GrowingRectangles(28, ShownFigures: [2, 4, 7], AskedFigure: 11),
    ];
}
