using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// One cube with a number on each face, seen in three positions (top, left and right face);
/// in a fourth position the right face is asked. The solver tries every way of numbering a cube
/// and demands that the three views leave only one cube, and so one answer.
/// </summary>
public sealed record DieViews(int Index, IReadOnlyList<(int Top, int Left, int Right)> Views, int AskedTop, int AskedLeft) : IPictureRiddle
{
    private const float Edge = 120f;

    public int Solve()
    {
        var fitting = CubeNumbering.All()
            .Select(CubeNumbering.Views)
            .Where(views => Views.All(views.Contains))
            .Select(views => string.Join(",", views.OrderBy(view => view)))
            .Distinct()
            .ToList();
        if (fitting.Count != 1)
        {
            throw new AmbiguousRiddleException(Index, $"{fitting.Count} different cubes fit the views");
        }

        var answers = CubeNumbering.All()
            .Select(CubeNumbering.Views)
            .Where(views => Views.All(views.Contains))
            .SelectMany(views => views)
            .Where(view => view.Top == AskedTop && view.Left == AskedLeft)
            .Select(view => view.Right)
            .Distinct()
            .ToList();
        return answers.Count == 1 ? answers[0] : throw new AmbiguousRiddleException(Index, $"{answers.Count} numbers fit the asked face");
    }

    public IReadOnlyList<string> Explain()
    {
        var faces = CubeNumbering.All().First(faces => Views.All(CubeNumbering.Views(faces).Contains));
        var first = Views[0];
        return
        [
            "All views show one die, turned; two faces that never show together are opposite.",
            $"So {faces[0]} is opposite {faces[1]}, {faces[2]} opposite {faces[3]} and {faces[4]} opposite {faces[5]}.",
            $"The sign in the middle says the die is only turned, never mirrored, so {first.Top}, {first.Left} and {first.Right} keep their order round their corner.",
            $"Turned so that {AskedTop} is on top and {AskedLeft} in front, the die shows {Solve()} on the right.",
        ];
    }

    public string Describe() =>
        "One die with a number on each face, seen in three positions; it is the same die turned, not a mirror image. " +
        string.Concat(Views.Select((view, i) => $"View {i + 1}: {view.Top} on top, {view.Left} in front on the left, {view.Right} on the right. ")) +
        $"In the last view {AskedTop} is on top and {AskedLeft} in front. What number is on the right?";

    public Scene Draw()
    {
        var scene = new Scene();
        var cubes = Views.Select(view => (view.Top, view.Left, Right: (int?)view.Right)).Append((Top: AskedTop, Left: AskedLeft, Right: null)).ToList();
        for (var i = 0; i < cubes.Count; i++)
        {
            // The cube's back bottom corner: the drawing spans one edge up and one edge down from it.
            var origin = new Vector2(i % 2 == 0 ? 250 : 650, i < 2 ? 165 : 435);
            var faces = IsometricCube.Faces(origin, Edge, 0, 0, 0, lineWidth: 6);
            scene.Add(cubes[i].Right is null ? [faces[0], faces[1], faces[2] with { Fill = Ink.Tile, Stroke = Ink.Amber }] : faces);
            scene.Add(Sketch.Text(cubes[i].Top.ToString(), IsometricCube.TopCentre(origin, Edge), 60, Ink.Navy));
            scene.Add(Sketch.Text(cubes[i].Left.ToString(), IsometricCube.LeftCentre(origin, Edge), 64, Ink.Navy));
            scene.Add(cubes[i].Right is { } right
                ? Sketch.Text(right.ToString(), IsometricCube.RightCentre(origin, Edge), 64, Ink.Navy)
                : Sketch.Question(IsometricCube.RightCentre(origin, Edge), 80));
        }

        scene.Add(TurnSign(new Vector2(Scene.Width / 2f, Scene.Height / 2f)));
        return scene;
    }

    /// <summary>
    /// Two arrows chasing each other round a circle in the middle of the views: the same die, turned, so the
    /// order of the faces round a corner never flips as it would in a mirror image.
    /// </summary>
    private static IEnumerable<Shape> TurnSign(Vector2 centre)
    {
        const float Radius = 46f;
        var shapes = new List<Shape> { new Disc(centre, 66, Ink.Tile, Ink.Teal, 5) };
        foreach (var start in new[] { -160f, 20f })
        {
            var arc = Enumerable.Range(0, 15).Select(step => centre + (Radius * Direction(start + (step * 9f)))).ToList();
            var tip = centre + (Radius * Direction(start + 150f));
            shapes.Add(new Polyline(arc, false, null, Ink.White, 8));
            var along = Vector2.Normalize(tip - arc[^1]);
            var side = new Vector2(-along.Y, along.X);
            shapes.Add(new Polyline([tip + (along * 6), arc[^1] + (side * 13), arc[^1] - (side * 13)], true, Ink.White, Ink.White, 3));
        }

        return shapes;
    }

    private static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f));
}
