using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>Clocks on the hour, each a fixed number of hours after the last, going round past 12.</summary>
public sealed record ClockSteps(int Index, IReadOnlyList<int> Hours) : IPictureRiddle
{
    private const float Radius = 84f;
    private const float Y = 300f;

    public int Solve()
    {
        var step = HoursBetween(Hours[0], Hours[1]);
        if (Hours.Zip(Hours.Skip(1)).Any(pair => HoursBetween(pair.First, pair.Second) != step))
        {
            throw new AmbiguousRiddleException(Index, "the clocks do not move by equal steps");
        }

        return ((Hours[^1] + step - 1) % 12) + 1;
    }

    public Scene Draw()
    {
        var scene = new Scene();
        var count = Hours.Count + 1;
        for (var i = 0; i < count; i++)
        {
            var centre = new Vector2(30 + ((Scene.Width - 60) * (i + 0.5f) / count), Y);
            scene.Add(Face(centre));
            if (i < Hours.Count)
            {
                scene.Add(Hands(centre, Hours[i]));
            }
            else
            {
                scene.Add(Sketch.Question(centre, 110));
            }
        }

        return scene;
    }

    private static int HoursBetween(int from, int to) => ((to - from) % 12 + 12) % 12;

    private static IEnumerable<Shape> Face(Vector2 centre)
    {
        var shapes = new List<Shape> { new Disc(centre, Radius, Ink.Tile, Ink.White, 9) };
        for (var mark = 0; mark < 12; mark++)
        {
            var direction = Direction(mark * 30f);
            var inner = mark % 3 == 0 ? 0.68f : 0.80f;
            shapes.Add(new Polyline([centre + (direction * Radius * inner), centre + (direction * Radius * 0.9f)], false, null, Ink.Muted, mark % 3 == 0 ? 9 : 5));
        }

        return shapes;
    }

    private static IEnumerable<Shape> Hands(Vector2 centre, int hour) =>
    [
        new Polyline([centre, centre + (Direction(0) * Radius * 0.78f)], false, null, Ink.Teal, 9),
        new Polyline([centre, centre + (Direction(hour * 30f) * Radius * 0.5f)], false, null, Ink.White, 15),
        new Disc(centre, 11, Ink.White),
    ];

    // Clockwise from twelve o'clock, as a clock reads.
    private static Vector2 Direction(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
    }
}
