using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Meshed gears, each with its number of teeth on the hub. A pair shows how turns carry over (teeth times
/// turns is the same on both gears); in the asked train the first gear turns once and the last gear's turns
/// are asked. The gears between only pass the teeth on, so they do not change the answer.
/// </summary>
public sealed record GearTrain(int Index, (int Teeth, int Turns) ExampleDriver, int ExampleDriven, IReadOnlyList<int> Train, int DriverTurns) : IPictureRiddle
{
    public int Solve()
    {
        var exampleWork = ExampleDriver.Teeth * ExampleDriver.Turns;
        if (exampleWork % ExampleDriven != 0 || exampleWork / ExampleDriven == ExampleDriver.Turns)
        {
            throw new AmbiguousRiddleException(Index, "the example pair must turn a whole, different number of times");
        }

        var work = Train[0] * DriverTurns;
        return work % Train[^1] == 0 ? work / Train[^1] : throw new AmbiguousRiddleException(Index, "the last gear does not make whole turns");
    }

    public IReadOnlyList<Sentence> Explain()
    {
        var exampleTurns = ExampleDriver.Teeth * ExampleDriver.Turns / ExampleDriven;
        var work = Train[0] * DriverTurns;
        List<Sentence> steps =
        [
            new("GearsPassTeeth", ExampleDriver.Teeth, ExampleDriver.Turns, ExampleDriven, exampleTurns),
        ];
        if (Train.Count > 2)
        {
            steps.Add(new(Train.Count > 3 ? "GearsInBetween" : "GearInBetween", Words.List(Train.Skip(1).Take(Train.Count - 2))));
        }

        steps.Add(new("FirstGearPasses", $"{Train[0]} × {DriverTurns} = {work}", Train[^1]));
        steps.Add(new("TurnsWorking", $"{work} ÷ {Train[^1]} = {Solve()}"));
        return steps;
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("GearsShown"),
        new("GearExample", ExampleDriver.Teeth, ExampleDriver.Turns, ExampleDriven, ExampleDriver.Teeth * ExampleDriver.Turns / ExampleDriven),
        new("GearTrainShown", Train.Count, Words.List(Train), DriverTurns),
        new("HowManyTurns"),
    ];

    /// <summary>
    /// The example pair on the left, the asked train on the right, on one line; every turning gear has its badge
    /// just below it, and the hubs stay small so even a small gear shows its teeth.
    /// </summary>
    public Scene Draw()
    {
        var scene = new Scene();
        var first = new Vector2(36 + Radius(ExampleDriver.Teeth), GearY);
        var second = first + new Vector2(Radius(ExampleDriver.Teeth) + Radius(ExampleDriven) - 14, 0);
        scene.Add(Gear(first, ExampleDriver.Teeth, 0, Ink.Teal));
        scene.Add(Gear(second, ExampleDriven, 180f / ExampleDriven, Ink.Teal));
        // Meshed small gears stand closer than two badges are wide: their badges lean apart just enough.
        var lean = new Vector2(Math.Max(0, (2 * BadgeReach) + 12 - (second.X - first.X)) / 2, 0);
        scene.Add(TurnBadge(Below(first, ExampleDriver.Teeth) - lean, ExampleDriver.Turns.ToString(), clockwise: true));
        scene.Add(TurnBadge(Below(second, ExampleDriven) + lean, (ExampleDriver.Teeth * ExampleDriver.Turns / ExampleDriven).ToString(), clockwise: false));
        var dividerX = second.X + Radius(ExampleDriven) + 24;
        scene.Add(new Polyline([new Vector2(dividerX, 70), new Vector2(dividerX, 530)], false, null, Ink.Muted, 4));

        var x = dividerX + 20;
        for (var i = 0; i < Train.Count; i++)
        {
            var radius = Radius(Train[i]);
            x += i == 0 ? radius : radius + Radius(Train[i - 1]) - 14;
            var centre = new Vector2(x, GearY);
            scene.Add(Gear(centre, Train[i], i % 2 == 0 ? 0 : 180f / Train[i], i == 0 ? Ink.Teal : i == Train.Count - 1 ? Ink.Amber : Ink.Muted));
            if (i == 0)
            {
                scene.Add(TurnBadge(Below(centre, Train[i]), DriverTurns.ToString(), clockwise: true));
            }
            else if (i == Train.Count - 1)
            {
                scene.Add(TurnBadge(Below(centre, Train[i]), null, clockwise: Train.Count % 2 == 1));
            }
        }

        return scene;
    }

    private const float GearY = 250f;

    // How far a badge's turning arrow reaches from its centre, head included.
    private const float BadgeReach = 62f;

    private static Vector2 Below(Vector2 centre, int teeth) => centre + new Vector2(0, Radius(teeth) + 66);

    private static float Radius(int teeth) => 34 + (3.3f * teeth);

    private static IEnumerable<Shape> Gear(Vector2 centre, int teeth, float phaseDegrees, Ink ink)
    {
        var outer = Radius(teeth);
        var inner = outer - 15;
        var points = new List<Vector2>();
        for (var tooth = 0; tooth < teeth; tooth++)
        {
            var start = (phaseDegrees + (360f * tooth / teeth)) * MathF.PI / 180f;
            var step = 2 * MathF.PI / teeth;
            points.Add(At(centre, inner, start));
            points.Add(At(centre, outer, start + (step * 0.15f)));
            points.Add(At(centre, outer, start + (step * 0.45f)));
            points.Add(At(centre, inner, start + (step * 0.6f)));
        }

        return
        [
            new Polyline(points, true, ink, null, 0, Raised: true),
            new Disc(centre, 34, Ink.Navy, Ink.White, 4),
            Sketch.Text(teeth.ToString(), centre, 44),
        ];
    }

    private static Vector2 At(Vector2 centre, float radius, float radians) => centre + (radius * new Vector2(MathF.Cos(radians), MathF.Sin(radians)));

    /// <summary>
    /// A round badge with a turning arrow and the number of turns, or the asked mark. Meshed gears turn opposite
    /// ways, so every second gear's arrow runs the other way round.
    /// </summary>
    private static IEnumerable<Shape> TurnBadge(Vector2 centre, string? turns, bool clockwise)
    {
        var arc = Enumerable.Range(0, 19).Select(step =>
        {
            var degrees = clockwise ? -200f + (step * 13f) : 20f - (step * 13f);
            return At(centre, 52, degrees * MathF.PI / 180f);
        }).ToList();
        var tip = arc[^1];
        var direction = Vector2.Normalize(tip - arc[^2]);
        var side = new Vector2(-direction.Y, direction.X);
        return
        [
            new Disc(centre, 40, Ink.Tile, turns is null ? Ink.Amber : Ink.Teal, 5),
            new Polyline(arc, false, null, Ink.White, 7),
            new Polyline([tip + (direction * 16), tip + (side * 14), tip - (side * 14)], true, Ink.White, Ink.White, 3),
            turns is null ? Sketch.Question(centre, 60) : Sketch.Text(turns, centre, 52),
        ];
    }
}
