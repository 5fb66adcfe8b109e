using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Numbered starts on the left, ropes that run to the right and swap places, one end marked. Each step lists
/// the upper lanes of the neighbouring pairs that cross there; the answer is the number whose rope ends in the
/// marked lane. Every rope has its own colour and pattern, and a rope passing over another cuts a dark gap into
/// it, so each crossing reads as one rope over another, never as two ropes touching and turning back.
/// </summary>
public sealed record TangledLines(int Index, int Lines, IReadOnlyList<IReadOnlyList<int>> Swaps, int MarkedEndLane) : IPictureRiddle
{
    private const float Left = 150f;
    private const float Right = 750f;
    private const int SamplesPerStep = 12;
    private const float RopeWidth = 12f;
    private const float GapWidth = 30f;

    // Neighbouring ropes differ in colour and, for readers who cannot tell the colours apart, in pattern.
    private static readonly Ink[] RopeColours = [Ink.Coral, Ink.Wood, Ink.Teal, Ink.Violet, Ink.Green];

    public int Solve() => LanesByLevel()[^1].IndexOf(MarkedEndLane) + 1;

    public IReadOnlyList<Sentence> Explain()
    {
        var levels = LanesByLevel();
        var rope = Solve() - 1;
        var lanes = levels.Select(level => level[rope] + 1).ToList();
        return
        [
            new("RopeRule"),
            new("RopeRuns", rope + 1, Words.List(lanes)),
            new("RopeEnds", rope + 1),
        ];
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("RopesShown", Lines),
        .. Swaps.Select((step, i) => new Sentence("RopesSwap", i + 1, Words.List(step.Select(lane => new Sentence("Lanes", lane + 1, lane + 2))))),
        new("RopeEndAsked", MarkedEndLane + 1),
        new("WhichRopeEndsThere"),
    ];

    public Scene Draw()
    {
        var scene = new Scene();
        var levels = LanesByLevel();
        for (var line = 0; line < Lines; line++)
        {
            var points = new List<Vector2> { new(Left - 30, LaneY(line)) };
            for (var level = 1; level < levels.Count; level++)
            {
                var (from, to) = (LaneY(levels[level - 1][line]), LaneY(levels[level][line]));
                for (var sample = 1; sample <= SamplesPerStep; sample++)
                {
                    // Eased so a rope leaves and joins its lane level and crosses in the middle of the step.
                    var t = sample / (float)SamplesPerStep;
                    var eased = (1 - MathF.Cos(t * MathF.PI)) / 2;
                    points.Add(new Vector2(StepX(level - 1 + t, levels.Count), from + ((to - from) * eased)));
                }
            }

            points.Add(new Vector2(Right + 30, LaneY(levels[^1][line])));
            scene.Add(Rope(points, line));
        }

        for (var lane = 0; lane < Lines; lane++)
        {
            scene.Add(Sketch.NumberTile(new Vector2(Left - 70, LaneY(lane)), 86, 74, (lane + 1).ToString(), 56));
            scene.Add(lane == MarkedEndLane
                ? Sketch.HiddenTile(new Vector2(Right + 70, LaneY(lane)), 86, 74, 60)
                : [new Disc(new Vector2(Right + 44, LaneY(lane)), 15, Ink.Muted)]);
        }

        return scene;
    }

    // Drawn whole, one rope after another: the dark edge of a later rope is the gap in the ropes under it.
    private static IEnumerable<Shape> Rope(List<Vector2> points, int line)
    {
        var colour = RopeColours[line % RopeColours.Length];
        var shapes = new List<Shape>
        {
            new Polyline(points, false, null, Ink.Navy, GapWidth),
            new Polyline(points, false, null, colour, RopeWidth),
        };
        // Plain, then a dark stripe, dark beads, a light stripe and light beads along the middle.
        var mark = line % 5 is 1 or 2 ? Ink.Navy : Ink.White;
        switch (line % 5)
        {
            case 1 or 3:
                shapes.Add(new Polyline(points, false, null, mark, 3));
                break;
            case 2 or 4:
                shapes.AddRange(EvenlyAlong(points, 30f).Select(point => new Disc(point, 3.5f, mark, Raised: false)));
                break;
        }

        return shapes;
    }

    // Points every spacing pixels along the rope, so its beads stand evenly through the curves too.
    private static List<Vector2> EvenlyAlong(List<Vector2> points, float spacing)
    {
        var beads = new List<Vector2>();
        var toNext = spacing / 2;
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var length = Vector2.Distance(from, to);
            var at = 0f;
            while (length - at >= toNext)
            {
                at += toNext;
                beads.Add(Vector2.Lerp(from, to, at / length));
                toNext = spacing;
            }

            toNext -= length - at;
        }

        return beads;
    }

    // The lane of every line at every level, from the starts down through each step of swaps.
    private List<List<int>> LanesByLevel()
    {
        var lanes = Enumerable.Range(0, Lines).ToList();
        List<List<int>> levels = [[.. lanes]];
        foreach (var step in Swaps)
        {
            if (step.Any(left => left < 0 || left + 1 >= Lines) || step.Distinct().Count() != step.Count || step.Any(left => step.Contains(left + 1)))
            {
                throw new AmbiguousRiddleException(Index, "a step swaps lanes that do not exist or overlap");
            }

            lanes = [.. lanes.Select(lane => step.Contains(lane) ? lane + 1 : step.Contains(lane - 1) ? lane - 1 : lane)];
            levels.Add([.. lanes]);
        }

        return levels;
    }

    private float LaneY(int lane) => 100 + (lane * 400f / (Lines - 1));

    private static float StepX(float level, int levels) => Left + ((Right - Left) * level / (levels - 1));
}
