using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// A triangle cut by lines from its top corner to the base and by lines across it; the
/// answer is the number of triangles of any size, counted from the drawn segments.
/// </summary>
public sealed record CountTriangles(int Index, IReadOnlyList<float> FootXs, IReadOnlyList<float> CrossYs) : IPictureRiddle
{
    private static readonly Vector2 Apex = new(370, 70);
    private static readonly Vector2 BaseLeft = new(80, 530);
    private static readonly Vector2 BaseRight = new(660, 530);

    public int Solve() => TriangleCounter.Count(Segments());

    public IReadOnlyList<string> Explain()
    {
        var fromTop = FootXs.Count + 2;
        var pairs = fromTop * (fromTop - 1) / 2;
        var bases = CrossYs.Count + 1;
        List<string> steps =
        [
            $"{fromTop} lines run down from the top corner: the two sides and {FootXs.Count} inside.",
            $"Any two of them make a triangle with the base: {fromTop} lines give {pairs} pairs, so {pairs} triangles.",
        ];
        if (CrossYs.Count > 0)
        {
            steps.Add($"Each line across makes {pairs} more triangles in the same way.");
        }

        steps.Add(bases == 1 ? $"So there are {Solve()} triangles." : $"{bases} × {pairs} = {Solve()} triangles.");
        return steps;
    }

    public string Describe() =>
        $"A large triangle. From its top corner {FootXs.Count} lines run down to its base, and {CrossYs.Count} " +
        (CrossYs.Count == 1 ? "line crosses" : "lines cross") + " it from side to side. How many triangles of any size are there?";

    public Scene Draw()
    {
        var scene = new Scene();
        scene.Add(Segments().Select(segment => new Polyline([segment.From, segment.To], false, null, Ink.White, 9)));
        scene.Add(new Polyline(Sketch.RegularPolygon(new Vector2(780, 230), 58, 3), true, null, Ink.Teal, 9));
        scene.Add(Sketch.Question(new Vector2(780, 390), 130));
        return scene;
    }

    private List<(Vector2 From, Vector2 To)> Segments()
    {
        var segments = new List<(Vector2 From, Vector2 To)> { (Apex, BaseLeft), (Apex, BaseRight), (BaseLeft, BaseRight) };
        segments.AddRange(FootXs.Select(x => (Apex, new Vector2(x, BaseLeft.Y))));
        foreach (var y in CrossYs)
        {
            var t = (y - Apex.Y) / (BaseLeft.Y - Apex.Y);
            segments.Add((Vector2.Lerp(Apex, BaseLeft, t), Vector2.Lerp(Apex, BaseRight, t)));
        }

        return segments;
    }
}
