/*
 * Turns polygons into numbers by counting the points of their outlines and asks for the difference
 * of two of them. Outline feeds both Corners, which supplies the values for the answer and the
 * texts, and ShapeItem, which draws the shape. Name builds the text keys from the corner count,
 * and Draw sets the examples in an upper row and the question in a lower one.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>Each shape is worth its number of corners: two examples, then a difference of two shapes.</summary>
public sealed record PolygonCorners(int Index, IReadOnlyList<int> ExampleCorners, int Minuend, int Subtrahend) : IPictureRiddle
{
    private const float ShapeRadius = 62f;

    /// <summary>
    /// A hexagon minus a triangle gives 6 − 3 = 3. The result is negative when the second shape has
    /// more corners.
    /// </summary>
    public int Solve() => Corners(Minuend) - Corners(Subtrahend);

    public IReadOnlyList<Sentence> Explain() =>
    [
        new("ShapeIsWorthCorners", Words.List(ExampleCorners.Select(Has))),
        new("CornersAsked", Words.List([Has(Minuend), Has(Subtrahend)])),
        new("Working", $"{Corners(Minuend)} − {Corners(Subtrahend)} = {Solve()}"),
    ];

    public IReadOnlyList<Sentence> Describe() =>
    [
        .. ExampleCorners.Select(corners => new Sentence("ShapeEquals", new Sentence("A" + Name(corners)), Corners(corners))),
        new("WhatIsMinus", new Sentence("A" + Name(Minuend)), new Sentence("A" + Name(Subtrahend))),
    ];

    // "the triangle has 3"
    private static Sentence Has(int corners) => new(Name(corners) + "Has", Corners(corners));

    // The shape's part of its texts' keys: "Triangle" gives "ATriangle" ("a triangle") and "TriangleHas".
    private static string Name(int corners) => corners switch
    {
        3 => "Triangle",
        4 => "Square",
        5 => "Pentagon",
        6 => "Hexagon",
        _ => $"Polygon{corners}",
    };

    public Scene Draw()
    {
        var scene = new Scene();
        var examples = new List<RowItem>();
        foreach (var corners in ExampleCorners)
        {
            if (examples.Count > 0)
            {
                // An empty item 60 wide that separates one example from the next; the count test
                // above keeps it from coming before the first.
                examples.Add(new RowItem(60, _ => []));
            }

            examples.Add(ShapeItem(corners));
            examples.Add(RowItem.Text("=", 90));
            examples.Add(RowItem.Text(Corners(corners).ToString(), 96));
        }

        scene.Add(RowItem.Row(170, 28, [.. examples]));
        scene.Add(RowItem.Row(
            430, 28, ShapeItem(Minuend), RowItem.Text("−", 90), ShapeItem(Subtrahend), RowItem.Text("=", 90), RowItem.Question(110)));
        return scene;
    }

    // The value is read off the drawn outline itself, so the picture and the answer agree by construction.
    private static int Corners(int corners) => Outline(Vector2.Zero, corners).Count;

    /// <summary>
    /// The square gets its own angle and a radius 5% larger, 65.1 instead of 62. Corners counts the
    /// points whatever the radius or angle, so changing them leaves the answer alone.
    /// </summary>
    private static List<Vector2> Outline(Vector2 centre, int corners) =>
        Sketch.RegularPolygon(centre, corners == 4 ? ShapeRadius * 1.05f : ShapeRadius, corners, corners == 4 ? -45f : -90f);

    /// <summary>
    /// The item is 62 × 2.1 = 130.2 wide, exactly twice the square's enlarged radius of 65.1, so
    /// the largest outline still fits.
    /// </summary>
    private static RowItem ShapeItem(int corners) =>
        new(ShapeRadius * 2.1f, centre => [new Polyline(Outline(centre, corners), true, FillFor(corners), Ink.White, 5)]);

    /// <summary>
    /// Shapes with five or more corners share one colour, so colour alone does not tell a pentagon
    /// from a hexagon.
    /// </summary>
    private static Ink FillFor(int corners) => corners switch
    {
        3 => Ink.Teal,
        4 => Ink.Coral,
        _ => Ink.Green,
    };
}
