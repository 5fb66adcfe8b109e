/*
 * Asks for the next landing in a row of equal jumps on a number line. The step is taken from the
 * first two landings, so at least two are needed. Solve checks it against the rest; Explain and
 * Draw call Solve, so uneven landings stop them too. Draw places everything through X, which maps
 * a value to the picture, and Jump shapes the arc between two landings.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>Equal jumps along a number line; the numbers under the first landings give the next one.</summary>
public sealed record NumberLineJumps(int Index, int LineEnd, IReadOnlyList<int> ShownLandings) : IPictureRiddle
{
    private const float Left = 90f;
    private const float Right = 810f;
    private const float LineY = 360f;

    public int Solve()
    {
        var step = ShownLandings[1] - ShownLandings[0];
        // Landings 3, 7, 11 have step 4 and lead to 15, while 3, 7, 12 throw. A step of zero or
        // less is refused as well, so jumps run to the right.
        if (step <= 0 || ShownLandings.Zip(ShownLandings.Skip(1)).Any(pair => pair.Second - pair.First != step))
        {
            throw new AmbiguousRiddleException(Index, "the landings are not equally spaced");
        }

        return ShownLandings[^1] + step;
    }

    public IReadOnlyList<Sentence> Explain()
    {
        var step = ShownLandings[1] - ShownLandings[0];
        return
        [
            new("JumpsLandOn", Words.List(ShownLandings)),
            new("JumpLength", $"{ShownLandings[1]} − {ShownLandings[0]} = {step}"),
            new("NextJumpLandsOn", $"{ShownLandings[^1]} + {step} = {Solve()}"),
        ];
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("NumberLine", LineEnd),
        new("JumpsLandOnThenAsked", Words.List(ShownLandings)),
        new("WhereDoesItLand"),
    ];

    public Scene Draw()
    {
        var scene = new Scene();
        var answer = Solve();
        scene.Add(new Box(new Vector2((Left + Right) / 2, LineY), Right - Left + 40, 22, 11, Ink.Wood));
        for (var tick = 0; tick <= LineEnd; tick++)
        {
            scene.Add(new Polyline([new(X(tick), LineY - 24), new(X(tick), LineY + 24)], false, null, Ink.White, 7));
        }

        // The answer joins the landings only so that its jump is drawn; its number is left out
        // below and a question mark takes its place.
        var landings = ShownLandings.Append(answer).ToList();
        foreach (var (from, to) in landings.Zip(landings.Skip(1)))
        {
            scene.Add(Jump(X(from), X(to)));
        }

        scene.Add(ShownLandings.Select(value => Sketch.Text(value.ToString(), new Vector2(X(value), LineY + 90), 72)));
        scene.Add(Sketch.Question(new Vector2(X(answer), LineY + 90), 80));
        return scene;
    }

    /// <summary>
    /// With LineEnd 20, value 5 lies at 90 + 720 × 5 / 20 = 270. Values above LineEnd fall to the
    /// right of the line, so LineEnd should be no less than the answer.
    /// </summary>
    private float X(int value) => Left + ((Right - Left) * value / LineEnd);

    private static IEnumerable<Shape> Jump(float fromX, float toX)
    {
        var centre = new Vector2((fromX + toX) / 2, LineY - 34);
        var radiusX = (toX - fromX) / 2;
        var arc = new List<Vector2>();
        for (var step = 0; step <= 24; step++)
        {
            // The angle falls from pi to 0, so the points run from take-off on the left to landing
            // on the right. The sine is negated because y grows downwards.
            var angle = MathF.PI * (1 - (step / 24f));
            arc.Add(centre + new Vector2(radiusX * MathF.Cos(angle), -radiusX * 2.4f * MathF.Sin(angle)));
        }

        // The arc runs down into the arrowhead, which points straight at the landing tick.
        var headBase = arc[^1] - new Vector2(0, 30);
        // The rising half is kept whole, its low first points included. From the middle on, points
        // less than 30 above the landing are dropped, so the line ends at the arrowhead's base and
        // does not run through the head.
        var shapes = new List<Shape> { new Polyline([.. arc.Where((point, i) => i < arc.Count / 2 || point.Y <= headBase.Y), headBase], false, null, Ink.Teal, 10) };
        shapes.AddRange(Sketch.Arrow(headBase, arc[^1], 10, Ink.Teal).Skip(1));
        return shapes;
    }
}
