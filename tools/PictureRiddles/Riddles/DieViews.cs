using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// One cube with a number on each face, seen in a row of positions (top, left and right face), each one quarter
/// turn on from the one before, shown by an arrow; in the last position the right face is asked. Following the
/// turns carries the die's handedness from view to view, so no mirror image can fit. The solver tries every way of
/// numbering a cube, demands that the views leave only one cube, and that every arrow is one quarter turn of it; it
/// refuses views whose top, left or right faces step evenly from view to view, since carrying that step on would
/// give a rival answer without the die.
/// </summary>
public sealed record DieViews(int Index, IReadOnlyList<(int Top, int Left, int Right)> Views, int AskedTop, int AskedLeft) : IPictureRiddle
{
    private const float Edge = 96f;
    private const float CubesY = 350f;

    public int Solve()
    {
        if (SteppingFace() is { } face)
        {
            throw new AmbiguousRiddleException(Index, $"the {face} faces step evenly from view to view");
        }

        var cube = FittingCube();
        var answers = CubeNumbering.Views(cube)
            .Where(view => view.Top == AskedTop && view.Left == AskedLeft)
            .Select(view => view.Right)
            .Distinct()
            .ToList();
        if (answers.Count != 1)
        {
            throw new AmbiguousRiddleException(Index, $"{answers.Count} numbers fit the asked face");
        }

        var views = Views.Append((AskedTop, AskedLeft, answers[0])).ToList();
        var opposite = Opposites(cube);
        if (views.Zip(views.Skip(1)).Any(turn => !QuarterTurns(turn.First, opposite).Contains(turn.Second)))
        {
            throw new AmbiguousRiddleException(Index, "an arrow joins two views that are not one quarter turn apart");
        }

        return answers[0];
    }

    public IReadOnlyList<Sentence> Explain()
    {
        var answer = Solve();
        var views = Views.Append((AskedTop, AskedLeft, answer)).ToList();
        var turns = views.Zip(views.Skip(1), (from, to) => (Leaves: Faces(from).Except(Faces(to)).Single(), Comes: Faces(to).Except(Faces(from)).Single())).ToList();
        return
        [
            new("DieTurnRule"),
            .. turns.SkipLast(1).Select((turn, i) => new Sentence("DieTurn", i + 1, turn.Leaves, turn.Comes)),
            new("DieLastTurn", turns[^1].Leaves, answer),
        ];
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("DieShown", Views.Count + 1),
        .. Views.Select((view, i) => new Sentence("DieView", i + 1, view.Top, view.Left, view.Right)),
        new("DieLastView", AskedTop, AskedLeft),
        new("WhatIsOnTheRight"),
    ];

    private string? SteppingFace()
    {
        bool StepsEvenly(IEnumerable<int> faces)
        {
            var steps = faces.Zip(faces.Skip(1), (first, second) => second - first).Distinct().Count();
            return Views.Count >= 3 && steps == 1;
        }

        return StepsEvenly(Views.Select(view => view.Top)) ? "top"
            : StepsEvenly(Views.Select(view => view.Left)) ? "left"
            : StepsEvenly(Views.Select(view => view.Right)) ? "right"
            : null;
    }

    private int[] FittingCube()
    {
        var fitting = CubeNumbering.All()
            .Where(faces => Views.All(CubeNumbering.Views(faces).Contains))
            .GroupBy(faces => string.Join(",", CubeNumbering.Views(faces).OrderBy(view => view)))
            .ToList();
        return fitting.Count == 1 ? fitting[0].First() : throw new AmbiguousRiddleException(Index, $"{fitting.Count} different cubes fit the views");
    }

    // Faces are held as top, bottom, front, back, left, right: each pair of neighbours in that order is opposite.
    private static Dictionary<int, int> Opposites(int[] faces) =>
        Enumerable.Range(0, 6).ToDictionary(face => faces[face], face => faces[face ^ 1]);

    // The six quarter turns of a view, about the upright, the left face's axis and the right face's axis, both ways.
    private static IEnumerable<(int Top, int Left, int Right)> QuarterTurns((int Top, int Left, int Right) view, Dictionary<int, int> opposite)
    {
        var (top, left, right) = view;
        return
        [
            (top, right, opposite[left]), (top, opposite[right], left),
            (right, left, opposite[top]), (opposite[right], left, top),
            (left, opposite[top], right), (opposite[left], top, right),
        ];
    }

    private static int[] Faces((int Top, int Left, int Right) view) => [view.Top, view.Left, view.Right];

    /// <summary>The views stand in one row, left to right, with a curved turning arrow over each gap.</summary>
    public Scene Draw()
    {
        var scene = new Scene();
        var cubes = Views.Select(view => (view.Top, view.Left, Right: (int?)view.Right)).Append((Top: AskedTop, Left: AskedLeft, Right: null)).ToList();
        var cubeWidth = 2 * Edge * MathF.Sqrt(3) / 2;
        var step = (Scene.Width - 80 - cubeWidth) / (cubes.Count - 1);
        for (var i = 0; i < cubes.Count; i++)
        {
            // The cube's back bottom corner: the drawing spans one edge up and one edge down from it.
            var origin = new Vector2(40 + (cubeWidth / 2) + (i * step), CubesY);
            var faces = IsometricCube.Faces(origin, Edge, 0, 0, 0, lineWidth: 6);
            scene.Add(cubes[i].Right is null ? [faces[0], faces[1], faces[2] with { Fill = Ink.Tile, Stroke = Ink.Amber }] : faces);
            scene.Add(Sketch.Text(cubes[i].Top.ToString(), IsometricCube.TopCentre(origin, Edge), 52, Ink.Navy));
            scene.Add(Sketch.Text(cubes[i].Left.ToString(), IsometricCube.LeftCentre(origin, Edge), 56, Ink.Navy));
            scene.Add(cubes[i].Right is { } right
                ? Sketch.Text(right.ToString(), IsometricCube.RightCentre(origin, Edge), 56, Ink.Navy)
                : Sketch.Question(IsometricCube.RightCentre(origin, Edge), 72));
            if (i > 0)
            {
                scene.Add(TurnArrow(origin.X - step + (cubeWidth * 0.3f), origin.X - (cubeWidth * 0.3f), CubesY - Edge - 18));
            }
        }

        return scene;
    }

    /// <summary>A curved arrow arching from one view over to the next: the die is turned, not swapped for another.</summary>
    private static IEnumerable<Shape> TurnArrow(float fromX, float toX, float baseY)
    {
        const float Rise = 70f;
        var arc = Enumerable.Range(0, 21).Select(sample =>
        {
            var t = sample / 20f;
            return new Vector2(fromX + ((toX - fromX) * t), baseY - (Rise * 4 * t * (1 - t)));
        }).ToList();
        var tip = arc[^1];
        var along = Vector2.Normalize(tip - arc[^4]);
        var side = new Vector2(-along.Y, along.X);
        var headBase = tip - (along * 24);
        return
        [
            new Polyline([.. arc.TakeWhile(point => Vector2.Distance(point, tip) > 20)], false, null, Ink.White, 8),
            new Polyline([tip, headBase + (side * 14), headBase - (side * 14)], true, Ink.White, Ink.White, 3),
        ];
    }
}
