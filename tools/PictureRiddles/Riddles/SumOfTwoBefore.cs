using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Stepping stones whose numbers are each the sum of the two before; some stones are blank (null) and the
/// stone after the last is asked. The first two stones must show, and a later shown stone must check the
/// rule, or the numbers would fit other rules as well.
/// </summary>
public sealed record SumOfTwoBefore(int Index, IReadOnlyList<int?> Stones) : IPictureRiddle
{
    public int Solve()
    {
        if (Stones.Count < 4 || Stones[0] is not { } first || Stones[1] is not { } second)
        {
            throw new AmbiguousRiddleException(Index, "the first two stones must show to start the rule");
        }

        var row = new List<int> { first, second };
        for (var i = 2; i < Stones.Count; i++)
        {
            row.Add(row[i - 1] + row[i - 2]);
            if (Stones[i] is { } shown && shown != row[i])
            {
                throw new AmbiguousRiddleException(Index, $"stone {i} shows {shown}, not the sum {row[i]}");
            }
        }

        // Only a shown stone after the first two checks the rule; equal steps must fail on it.
        var checks = Enumerable.Range(2, Stones.Count - 2).Where(i => Stones[i] is not null).ToList();
        if (checks.Count == 0 || checks.All(i => Stones[i] == first + (i * (second - first))))
        {
            throw new AmbiguousRiddleException(Index, "no shown stone rules out equal steps");
        }

        return row[^1] + row[^2];
    }

    public IReadOnlyList<Sentence> Explain()
    {
        var row = new List<int>();
        var fills = new List<string>();
        var checks = new List<string>();
        foreach (var (stone, i) in Stones.Select((stone, i) => (stone, i)))
        {
            row.Add(i < 2 ? stone!.Value : row[i - 1] + row[i - 2]);
            if (i >= 2)
            {
                (stone is null ? fills : checks).Add($"{row[i - 2]} + {row[i - 1]} = {row[i]}");
            }
        }

        return
        [
            new("StoneRule"),
            new(fills.Count == 1 ? "FillsBlankStone" : "FillBlankStones", Words.List(fills)),
            new(checks.Count == 1 ? "MatchesStoneShown" : "MatchStonesShown", Words.List(checks)),
            new("LastStoneIs", $"{row[^2]} + {row[^1]} = {Solve()}"),
        ];
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("StonesShown", Words.List(Stones.Select(stone => stone is { } value ? value : (object)new Sentence("Blank")).Append(new Sentence("QuestionMark")))),
        new("WhatGoesOnLastStone"),
    ];

    /// <summary>
    /// Equal stones evenly spaced along one shallow arch, with a dot in each gap, so they read as one
    /// row in order (a zigzag would let its upper stones pass for a row of their own).
    /// </summary>
    public Scene Draw()
    {
        var scene = new Scene();
        var count = Stones.Count + 1;
        var centres = Enumerable.Range(0, count).Select(i => Centre(i, count)).ToList();
        foreach (var (from, to) in centres.Zip(centres.Skip(1)))
        {
            scene.Add(new Disc(Vector2.Lerp(from, to, 0.5f), 8, Ink.Muted, Raised: false));
        }

        for (var i = 0; i < count; i++)
        {
            var centre = centres[i];
            if (i < Stones.Count && Stones[i] is { } number)
            {
                scene.Add(new Disc(centre, Radius, Ink.Tile, Ink.Teal, 6));
                scene.Add(Sketch.Text(number.ToString(), centre, 58));
            }
            else if (i < Stones.Count)
            {
                scene.Add(Sketch.BlankTile(centre, Radius * 2, Radius * 2) with { Corner = Radius });
            }
            else
            {
                scene.Add(new Disc(centre, Radius, Ink.Tile, Ink.Amber, 6));
                scene.Add(Sketch.Question(centre, 76));
            }
        }

        return scene;
    }

    private const float Radius = 56f;

    // Evenly spaced along a circular arch whose ends sit lower than its middle.
    private static Vector2 Centre(int i, int count)
    {
        const float Span = 88f;
        var angle = (-Span / 2 + (Span * i / (count - 1))) * MathF.PI / 180f;
        const float ArchRadius = 480f;
        return new Vector2(Scene.Width / 2f, 232 + ArchRadius) + (ArchRadius * new Vector2(MathF.Sin(angle), -MathF.Cos(angle)));
    }
}
