using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Triangles cut by lines from the top corner to the base and by lines across; the answer is the number of
/// triangles of any size, counted from the drawn segments. A small solved example, "= 3" for a triangle cut once,
/// says without words what is asked and that triangles made of smaller ones count too. Lines are placed by their
/// share of the base (feet) or of the height (lines across).
/// </summary>
public sealed record CountTriangles(int Index, IReadOnlyList<float> ExampleFeet, IReadOnlyList<float> Feet, IReadOnlyList<float> Crossings) : IPictureRiddle
{
    private static readonly (Vector2 Apex, Vector2 Left, Vector2 Right) Example = (new(115, 225), new(42, 375), new(188, 375));
    private static readonly (Vector2 Apex, Vector2 Left, Vector2 Right) Asked = (new(540, 70), new(350, 530), new(730, 530));

    public int Solve()
    {
        var example = TriangleCounter.Count(Segments(Example, ExampleFeet, []));
        if (example == (ExampleFeet.Count + 1))
        {
            throw new AmbiguousRiddleException(Index, "the example does not show that triangles made of smaller ones count");
        }

        return TriangleCounter.Count(Segments(Asked, Feet, Crossings));
    }

    public IReadOnlyList<Sentence> Explain()
    {
        var fromTop = Feet.Count + 2;
        var pairs = fromTop * (fromTop - 1) / 2;
        var bases = Crossings.Count + 1;
        List<Sentence> steps =
        [
            new("TrianglesExample", TriangleCounter.Count(Segments(Example, ExampleFeet, []))),
            new("TrianglesLinesFromTop", fromTop, Feet.Count),
            new("TrianglesPairs", fromTop, pairs),
        ];
        if (Crossings.Count > 0)
        {
            steps.Add(new("TrianglesPerCrossing", pairs));
        }

        steps.Add(new("TrianglesTotal", $"{bases} × {pairs} = {Solve()}"));
        return steps;
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("TrianglesExampleShown", ExampleFeet.Count, TriangleCounter.Count(Segments(Example, ExampleFeet, []))),
        new("TrianglesAskedShown", Feet.Count, Crossings.Count),
        new("HowManyTriangles"),
    ];

    public Scene Draw()
    {
        var scene = new Scene();
        scene.Add(Figure(Example, ExampleFeet, [], 7));
        scene.Add(Sketch.Text("=", new Vector2(226, 330), 64));
        scene.Add(Sketch.Text(TriangleCounter.Count(Segments(Example, ExampleFeet, [])).ToString(), new Vector2(276, 330), 72));
        scene.Add(new Polyline([new Vector2(330, 70), new Vector2(330, 530)], false, null, Ink.Muted, 4));
        scene.Add(Figure(Asked, Feet, Crossings, 8));
        scene.Add(Sketch.Text("=", new Vector2(770, 330), 64));
        scene.Add(Sketch.Question(new Vector2(830, 330), 96));
        return scene;
    }

    // The triangle as a lit tile, its cuts drawn over it.
    private static IEnumerable<Shape> Figure((Vector2 Apex, Vector2 Left, Vector2 Right) corners, IReadOnlyList<float> feet, IReadOnlyList<float> crossings, float width) =>
    [
        new Polyline([corners.Apex, corners.Right, corners.Left], true, Ink.Tile, null, 0, Raised: true),
        .. Segments(corners, feet, crossings).Select(segment => new Polyline([segment.From, segment.To], false, null, Ink.White, width)),
    ];

    private static List<(Vector2 From, Vector2 To)> Segments((Vector2 Apex, Vector2 Left, Vector2 Right) corners, IReadOnlyList<float> feet, IReadOnlyList<float> crossings)
    {
        var (apex, left, right) = corners;
        var segments = new List<(Vector2 From, Vector2 To)> { (apex, left), (apex, right), (left, right) };
        segments.AddRange(feet.Select(share => (apex, Vector2.Lerp(left, right, share))));
        segments.AddRange(crossings.Select(share => (Vector2.Lerp(apex, left, share), Vector2.Lerp(apex, right, share))));
        return segments;
    }
}
