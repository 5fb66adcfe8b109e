using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Numbered starts on top, lines that run down and swap places, one end marked. Each step lists
/// the left lanes of the neighbouring pairs that cross there; the answer is the number whose line
/// ends in the marked lane. One crossing per pair and step keeps every crossing a clear X.
/// </summary>
public sealed record TangledLines(int Index, int Lines, IReadOnlyList<IReadOnlyList<int>> Swaps, int MarkedEndLane) : IPictureRiddle
{
    private const float Top = 135f;
    private const float Bottom = 465f;

    public int Solve() => LanesByLevel()[^1].IndexOf(MarkedEndLane) + 1;

    public Scene Draw()
    {
        var scene = new Scene();
        var levels = LanesByLevel();
        for (var line = 0; line < Lines; line++)
        {
            var points = new List<Vector2> { new(LaneX(line), Top - 20) };
            points.AddRange(levels.Select((lanes, level) => new Vector2(LaneX(lanes[line]), Top + ((Bottom - Top) * level / (levels.Count - 1)))));
            points.Add(new Vector2(LaneX(levels[^1][line]), Bottom + 20));
            scene.Add(new Polyline(points, false, null, Ink.White, 10));
        }

        for (var lane = 0; lane < Lines; lane++)
        {
            scene.Add(Sketch.NumberTile(new Vector2(LaneX(lane), Top - 50), 96, 80, (lane + 1).ToString(), 60));
            scene.Add(lane == MarkedEndLane
                ? Sketch.HiddenTile(new Vector2(LaneX(lane), Bottom + 50), 96, 80, 64)
                : [new Disc(new Vector2(LaneX(lane), Bottom + 24), 16, Ink.Muted)]);
        }

        return scene;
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

    private float LaneX(int lane) => 150 + (lane * 600f / (Lines - 1));
}
