/*
 * Finds the constant step between clock hours, modulo 12, and applies it once more to get the
 * hidden hour. Solve validates the data before answering; Explain takes the same step from
 * HoursBetween and words each move, while Draw adds one extra clock without hands for the answer.
 * Describe and Draw do not validate.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Clocks on the hour, each a fixed number of hours after the last, going round past 12. Each clock's hour
/// is written under it; one of them is past 12 and written small, so the hours are read as a 12-hour dial.
/// </summary>
public sealed record ClockSteps(int Index, IReadOnlyList<int> Hours) : IPictureRiddle
{
    private const float Radius = 92f;
    private const float FaceY = 235f;
    private const float LabelY = 450f;

    public int Solve()
    {
        if (Hours.Any(hour => hour is < 1 or > 12))
        {
            throw new AmbiguousRiddleException(Index, "a clock shows only the hours 1 to 12");
        }

        // Needs at least one drop between neighbours, as from 10 to 1. With fewer than two hours
        // there are no pairs, so this throws as well and Hours[1] below exists.
        if (!Hours.Zip(Hours.Skip(1)).Any(pair => pair.Second < pair.First))
        {
            throw new AmbiguousRiddleException(Index, "no clock goes round past 12, so a 24-hour reading fits too");
        }

        var step = HoursBetween(Hours[0], Hours[1]);
        if (Hours.Zip(Hours.Skip(1)).Any(pair => HoursBetween(pair.First, pair.Second) != step))
        {
            throw new AmbiguousRiddleException(Index, "the clocks do not move by equal steps");
        }

        // Shifting down by one before the remainder and back up after it keeps results in 1 to 12:
        // a sum of 12 stays 12 instead of becoming 0, and 1 + 3 gives 4.
        return ((Hours[^1] + step - 1) % 12) + 1;
    }

    public IReadOnlyList<Sentence> Explain()
    {
        var step = HoursBetween(Hours[0], Hours[1]);
        object Move(int from)
        {
            var raw = from + step;
            // One subtraction is enough, as an hour of at most 12 plus a step of at most 11
            // reaches 23. From 10 the move is worded as 10 + 3 = 13 with 1 as the hour; a sum of
            // exactly 12 is left alone.
            return raw > 12 ? new Sentence("ClockWraps", $"{from} + {step} = {raw}", raw - 12) : $"{from} + {step} = {raw}";
        }

        return
        [
            new("ClocksShow", Words.List(Hours)),
            new("ClockStep", step, Words.List(Hours.Take(Hours.Count - 1).Select(Move))),
            new("NextClock", Move(Hours[^1]), Solve()),
        ];
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("ClocksInARow", Hours.Count + 1),
        new("ClocksShowShown", Words.List(Hours)),
        new("LastClockAsked"),
        new("WhatHour"),
    ];

    public Scene Draw()
    {
        var scene = new Scene();
        var count = Hours.Count + 1;
        for (var i = 0; i < count; i++)
        {
            // Centres each clock in an equal share of the width inside 40-pixel margins. Four
            // clocks stand 205 apart, just wider than a face of 184 across; five would stand 164
            // apart and overlap.
            var x = 40 + ((Scene.Width - 80) * (i + 0.5f) / count);
            var centre = new Vector2(x, FaceY);
            scene.Add(Face(centre));
            scene.Add(new Box(new Vector2(x, LabelY), 150, 110, 24, Ink.Tile, i < Hours.Count ? Ink.Teal : Ink.Amber, 5));
            if (i < Hours.Count)
            {
                // Added after the face, because shapes are kept in drawing order and the hands
                // must lie on top.
                scene.Add(Hands(centre, Hours[i]));
                scene.Add(Sketch.Text(Hours[i].ToString(), new Vector2(x, LabelY), 72));
            }
            else
            {
                scene.Add(new Disc(centre, 12, Ink.Muted, Raised: false));
                scene.Add(Sketch.Question(new Vector2(x, LabelY), 80));
            }
        }

        return scene;
    }

    /// <summary>
    /// The remainder keeps the sign of the difference, so 12 is added and the remainder taken
    /// again: from 10 to 1 gives -9, then 3. The result is 0 to 11.
    /// </summary>
    private static int HoursBetween(int from, int to) => ((to - from) % 12 + 12) % 12;

    private static IEnumerable<Shape> Face(Vector2 centre)
    {
        var shapes = new List<Shape> { new Disc(centre, Radius, Ink.White, Ink.Teal, 8) };
        for (var mark = 0; mark < 12; mark++)
        {
            var direction = Direction(mark * 30f);
            var inner = mark % 3 == 0 ? 0.70f : 0.80f;
            shapes.Add(new Polyline([centre + (direction * Radius * inner), centre + (direction * Radius * 0.88f)], false, null, Ink.Muted, mark % 3 == 0 ? 8 : 5));
        }

        return shapes;
    }

    /// <summary>
    /// The long hand points straight up because the clocks stand on the hour. The short one turns
    /// 30 degrees per hour, so 12 gives a full turn and also points up. The disc comes last to
    /// cover the joint.
    /// </summary>
    private static IEnumerable<Shape> Hands(Vector2 centre, int hour) =>
    [
        new Polyline([centre, centre + (Direction(0) * Radius * 0.80f)], false, null, Ink.TealDark, 8),
        new Polyline([centre, centre + (Direction(hour * 30f) * Radius * 0.52f)], false, null, Ink.Navy, 16),
        new Disc(centre, 11, Ink.Coral, Raised: false),
    ];

    // Clockwise from twelve o'clock, as a clock reads.
    private static Vector2 Direction(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        // The cosine is negated because y grows downward: 0 degrees gives (0, -1), up, and 90
        // gives (1, 0), right.
        return new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
    }
}
