/*
 * Asks what a number machine puts out for a new input. Solve puts a curve of degree two through
 * the first three examples, tests every example against it, makes sure a straight line does not
 * fit, and evaluates the curve at the asked input. Explain instead works out the coefficients a, b
 * and c of that rule, so that it can write the working in numbers, and takes the final answer from
 * Solve. Describe and Draw only present the examples and the asked input.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// A machine turns each number into another by one fixed rule of degree two (such as squaring, then adding).
/// Three examples fix such a rule; the fourth checks it, and no multiply-and-add rule may fit them all, or the
/// simpler reading would be the one a player finds.
/// </summary>
public sealed record NumberMachine(int Index, IReadOnlyList<(int In, int Out)> Examples, int AskedInput) : IPictureRiddle
{
    private const float InX = 150f;
    private const float OutX = 750f;

    public int Solve()
    {
        if (Examples.Count < 4)
        {
            throw new AmbiguousRiddleException(Index, "three examples fit a rule of degree two whatever they are; one more must check it");
        }

        var fixing = Examples.Take(3).ToList();
        // The first three examples lie on their own curve by construction, so it is the fourth and
        // later ones that are really tested. A repeated input among the first three leads to 0 /
        // 0, and the resulting NaN fails every comparison, so that riddle is refused here too.
        if (Examples.Any(example => !IsWhole(Through(fixing, example.In), example.Out)))
        {
            throw new AmbiguousRiddleException(Index, "the examples do not follow one rule of degree two");
        }

        // Two points give a straight line, that is, a multiply-and-add rule. At least one example
        // must lie off it.
        if (Examples.All(example => IsWhole(Through(fixing.Take(2).ToList(), example.In), example.Out)))
        {
            throw new AmbiguousRiddleException(Index, "a multiply-and-add rule fits the examples as well");
        }

        var answer = Through(fixing, AskedInput);
        // Doubles can miss a whole number by a tiny amount, so the answer is compared with its
        // rounded value before the cast to int.
        return IsWhole(answer, Math.Round(answer))
            ? (int)Math.Round(answer)
            : throw new AmbiguousRiddleException(Index, "the asked output is not a whole number");
    }

    // The value at x of the lowest-degree curve through the given points (Lagrange's form).
    private static double Through(IReadOnlyList<(int In, int Out)> points, int x) =>
        points.Select((point, i) => point.Out * points.Where((_, j) => j != i).Aggregate(1.0, (product, other) => product * (x - other.In) / (point.In - other.In))).Sum();

    private static bool IsWhole(double value, double expected) => Math.Abs(value - expected) < 1e-9;

    public IReadOnlyList<Sentence> Explain()
    {
        var fixing = Examples.Take(3).ToList();
        var a = (int)Math.Round(SecondDifference(fixing) / 2);
        // Taking a × n × n away leaves a straight line, so two examples are enough for b and c.
        // With 2→5, 3→10 and a = 1 both leave 1, hence b = 0 and c = 1.
        var rest = Examples.Select(example => (example.In, Out: example.Out - (a * example.In * example.In))).ToList();
        var b = rest[1].In == rest[0].In ? 0 : (rest[1].Out - rest[0].Out) / (rest[1].In - rest[0].In);
        var c = rest[0].Out - (b * rest[0].In);
        string Working(int n)
        {
            var terms = new List<string> { a == 1 ? $"{n} × {n}" : $"{a} × {n} × {n}" };
            if (b != 0)
            {
                terms.Add(b == 1 ? $"{n}" : $"{b} × {n}");
            }

            var sum = string.Join(" + ", terms);
            // A negative c is written with a minus sign and its positive value, and a zero c is
            // left out: for a = 1, b = 0, c = 1 the input 3 reads "3 × 3 + 1".
            return c switch
            {
                0 => sum,
                > 0 => $"{sum} + {c}",
                _ => $"{sum} − {-c}",
            };
        }

        var examples = Words.List(Examples.Take(2).Select(e => $"{Working(e.In)} = {e.Out}"));
        return
        [
            new("MachineNotLinear"),
            b == 0 && a == 1
                ? new(c >= 0 ? "MachineSquaresAndAdds" : "MachineSquaresAndTakes", Math.Abs(c), examples)
                : new("MachineGrowsWithSquare", examples),
            new("ItChecks", Words.List(Examples.Skip(2).Select(e => $"{Working(e.In)} = {e.Out}"))),
            new("SoWorking", $"{Working(AskedInput)} = {Solve()}"),
        ];
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("MachineShown"),
        .. Examples.Select(e => new Sentence("MachineInOut", e.In, e.Out)),
        new("WhatComesOut", AskedInput),
    ];

    // For three points, twice the leading coefficient of the curve of degree two through them.
    private static double SecondDifference(IReadOnlyList<(int In, int Out)> points)
    {
        var (p, q, r) = (points[0], points[1], points[2]);
        var slope1 = (double)(q.Out - p.Out) / (q.In - p.In);
        var slope2 = (double)(r.Out - q.Out) / (r.In - q.In);
        // The slopes belong to the midpoints of their intervals, which lie (r.In − p.In) / 2
        // apart; this also allows unevenly spaced inputs. For 2→5, 3→10, 4→17 the slopes are 5 and
        // 7, giving 2, so a is 1.
        return 2 * (slope2 - slope1) / (r.In - p.In);
    }

    public Scene Draw()
    {
        var scene = new Scene();
        var rows = Examples.Count + 1;
        scene.Add(new Box(new Vector2(450, 300), 230, 520, 36, Ink.Tile, Ink.Teal, 7));
        scene.Add(Gear(new Vector2(450, 300)));
        for (var i = 0; i < rows; i++)
        {
            // Rows share the height from 90 to 510: four examples and the asked row stand 105
            // apart. At least one example is needed, or the division is by zero.
            var y = 90 + (i * 420f / (rows - 1));
            var input = i < Examples.Count ? Examples[i].In : AskedInput;
            scene.Add(Sketch.NumberTile(new Vector2(InX, y), 130, 86, input.ToString(), 68));
            scene.Add(Sketch.Arrow(new Vector2(InX + 75, y), new Vector2(325, y), 9, Ink.White));
            scene.Add(Sketch.Arrow(new Vector2(575, y), new Vector2(OutX - 75, y), 9, Ink.White));
            scene.Add(i < Examples.Count
                ? Sketch.NumberTile(new Vector2(OutX, y), 130, 86, Examples[i].Out.ToString(), 68)
                : Sketch.HiddenTile(new Vector2(OutX, y), 130, 86, 76));
        }

        return scene;
    }

    private static IEnumerable<Shape> Gear(Vector2 centre)
    {
        var outline = new List<Vector2>();
        const int Teeth = 8;
        for (var i = 0; i < Teeth * 4; i++)
        {
            var angle = (i - 0.5f) * MathF.PI * 2 / (Teeth * 4);
            // Four points make one tooth, two on the outer radius and two on the inner. The half
            // step taken off the angle centres the first tooth on angle 0.
            var radius = (i % 4) < 2 ? 70f : 52f;
            outline.Add(centre + (radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))));
        }

        return [new Polyline(outline, true, Ink.Teal, Ink.Teal, 4), new Disc(centre, 22, Ink.Tile)];
    }
}
