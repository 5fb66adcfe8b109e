using NumberRiddles.Tools.PictureRiddles.Riddles;

namespace NumberRiddles.Tools.PictureRiddles;

/// <summary>
/// The descriptions of all picture riddles, in picture order. Each line is the whole riddle:
/// the picture is drawn from it and the answer worked out from it.
/// </summary>
public static class PictureCatalog
{
    public static IReadOnlyList<IPictureRiddle> All { get; } =
    [
        new NumberLineJumps(0, LineEnd: 10, ShownLandings: [0, 2, 4, 6]),
        new ClockSteps(3, Hours: [10, 12, 2]),
        new PolygonCorners(4, ExampleCorners: [3, 4], Minuend: 5, Subtrahend: 3),
        new LatinSquare(5, Rows: ["1234", "3412", "2143", "_32?"]),
        new DiceSum(6, Faces: [6, 4]),
        new MatchstickCount(7, ExampleDigits: [7, 4, 8], AskedDigit: 1),
        new NumberPyramid(8, RowsFromBottom: ["1 1 0 3", "2 _ 3", "_ 4", "?"]),
        new ShapeEquations(9, Sums: [("ccc", 30), ("css", 20), ("stt", 13)], AskedProduct: "tc"),
    ];
}
