using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Numbered starts on top, lines that wander and cross, one end marked. Each line is given by the
/// lane it passes through at each of a few heights, top to bottom; the answer is the number whose
/// line ends in the marked lane.
/// </summary>
public sealed record TangledLines(int Index, IReadOnlyList<IReadOnlyList<float>> LanesByLine, int MarkedEndLane) : IPictureRiddle
{
    private const float Top = 105f;
    private const float Bottom = 495f;

    public int Solve()
    {
        var ends = LanesByLine.Select(lanes => lanes[^1]).ToList();
        if (ends.Distinct().Count() != ends.Count || LanesByLine.Select((lanes, i) => lanes[0] != i).Any(moved => moved))
        {
            throw new AmbiguousRiddleException(Index, "lines must start in their own lane and end in different lanes");
        }

        var line = ends.IndexOf(MarkedEndLane);
        return line >= 0 ? line + 1 : throw new AmbiguousRiddleException(Index, "no line ends at the mark");
    }

    public Scene Draw()
    {
        var scene = new Scene();
        foreach (var lanes in LanesByLine)
        {
            var through = lanes.Select((lane, step) => new Vector2(LaneX(lane), Top + ((Bottom - Top) * step / (lanes.Count - 1)))).ToList();
            scene.Add(new Polyline(Sketch.SmoothCurve(through), false, null, Ink.White, 11));
        }

        for (var lane = 0; lane < LanesByLine.Count; lane++)
        {
            scene.Add(Sketch.NumberTile(new Vector2(LaneX(lane), Top - 40), 96, 80, (lane + 1).ToString(), 60));
            scene.Add(lane == MarkedEndLane
                ? Sketch.HiddenTile(new Vector2(LaneX(lane), Bottom + 40), 96, 80, 64)
                : [new Disc(new Vector2(LaneX(lane), Bottom + 6), 16, Ink.Muted)]);
        }

        return scene;
    }

    private float LaneX(float lane) => 150 + (lane * 600f / (LanesByLine.Count - 1));
}
