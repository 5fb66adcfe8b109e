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

        return scene;
    }
}
