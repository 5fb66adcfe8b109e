/*
 * Finds the one row of paired tiles that starts with a given tile, and draws it beneath a solved
 * example. Solve first tests the example with Follows, then has Fillings search every arrangement
 * through the recursive Place and keeps those with the right first tile. Explain repeats that
 * search to show the row, while Describe and Draw work from the inputs alone and leave the answer
 * out. Row, Arc and Bracket share Left and CentreX, so tiles, arcs and brackets line up.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Pairs of tiles 1 to n in a row, the two k's with exactly k tiles between them. A solved row of smaller
/// pairs shows the rule and that a row is read as one number; the asked row has its first tile given,
/// which leaves one filling (a row and its mirror image both work, and the given tile keeps only one).
/// </summary>
public sealed record Langford(int Index, IReadOnlyList<int> Example, int Pairs, int FirstTile) : IPictureRiddle
{
    private const float Tile = 82f;
    private const float Gap = 10f;

    public int Solve()
    {
        if (!Follows(Example))
        {
            throw new AmbiguousRiddleException(Index, "the example row does not follow the rule");
        }

        // The search ignores the given tile and the filter applies it afterwards. For three pairs
        // the search yields 312132 and 231213, so a first tile of 3 or 2 leaves one row and a
        // first tile of 1 leaves none, which throws.
        var rows = Fillings(Pairs).Where(row => row[0] == FirstTile).ToList();
        return rows.Count == 1
            ? int.Parse(string.Concat(rows[0]))
            : throw new AmbiguousRiddleException(Index, $"{rows.Count} rows fit");
    }

    public IReadOnlyList<Sentence> Explain()
    {
        // Single throws an exception of its own when the first tile does not settle the row,
        // before Solve is reached.
        var row = Fillings(Pairs).Single(row => row[0] == FirstTile);
        return
        [
            new("ArcsJoin", string.Concat(Example)),
            new("FirstTilePartner", FirstTile, FirstTile + 2),
            new("PairsFitRound", Words.List(Enumerable.Range(1, Pairs - 1).Reverse()), string.Join(" ", row)),
            new("RowReadsAs", Solve()),
        ];
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("TileRowShown", Example.Count, Words.Digits(string.Concat(Example))),
        new("TilesAsked", Pairs * 2, Pairs, FirstTile),
        new("WhatDoesRowRead"),
    ];

    public Scene Draw()
    {
        var scene = new Scene();
        scene.Add(Row(150, [.. Example.Select(tile => (int?)tile)], withArcs: true));
        scene.Add(Bracket(Example.Count, 228));
        scene.Add(Sketch.Text(string.Concat(Example), new Vector2(Scene.Width / 2f, 272), 52));

        // Null marks an empty place. The given tile stands here without its partner, so this row
        // must be drawn without arcs.
        var asked = new int?[Pairs * 2];
        asked[0] = FirstTile;
        scene.Add(Row(400, asked, withArcs: false));
        scene.Add(Bracket(asked.Length, 478));
        scene.Add(Sketch.Question(new Vector2(Scene.Width / 2f, 530), 72));
        return scene;
    }

    /// <summary>Whether every value in the row stands exactly twice, with that many tiles between its two places.</summary>
    public static bool Follows(IReadOnlyList<int> row) =>
        row.Distinct().All(value =>
        {
            // In 312132 the 3s stand at 0 and 4, and 4 - 0 = 3 + 1. An empty row passes, and
            // nothing here asks that the values run from 1 without gaps.
            var places = Enumerable.Range(0, row.Count).Where(i => row[i] == value).ToList();
            return places.Count == 2 && places[1] - places[0] == value + 1;
        });

    private static IEnumerable<int[]> Fillings(int pairs) => Place(new int[pairs * 2], pairs);

    // Largest pair first: each pair tries every start that leaves its partner inside the row.
    private static IEnumerable<int[]> Place(int[] row, int value)
    {
        // Zero means that all pairs are placed. The caller gets a copy because the search goes on
        // to clear and refill this same array.
        if (value == 0)
        {
            yield return (int[])row.Clone();
            yield break;
        }

        // In a row of six, the pair of 3s can start only at 0 or 1, since its partner stands four
        // places on.
        for (var start = 0; start + value + 1 < row.Length; start++)
        {
            var partner = start + value + 1;
            if (row[start] != 0 || row[partner] != 0)
            {
                continue;
            }

            row[start] = row[partner] = value;
            foreach (var filled in Place(row, value - 1))
            {
                yield return filled;
            }

            // Undo the pair once all fillings built on it have been handed out, or the next start
            // would find these places taken.
            row[start] = row[partner] = 0;
        }
    }

    /// <summary>
    /// Left edge that centres the row: eight tiles take 8 × 82 + 7 × 10 = 726, and the rest of the
    /// width is split between the two sides.
    /// </summary>
    private static float Left(int count) => (Scene.Width - (count * Tile) - ((count - 1) * Gap)) / 2;

    private static float CentreX(int count, int i) => Left(count) + (Tile / 2) + (i * (Tile + Gap));

    private static IEnumerable<Shape> Row(float y, IReadOnlyList<int?> tiles, bool withArcs)
    {
        var shapes = new List<Shape>();
        if (withArcs)
        {
            // OfType drops the empty places. Each remaining value needs two places, or places[1]
            // fails.
            foreach (var value in tiles.OfType<int>().Distinct())
            {
                var places = Enumerable.Range(0, tiles.Count).Where(i => tiles[i] == value).ToList();
                // Height grows with the value, 28 for a 1 and 56 for a 3, which helps to tell
                // crossing arcs apart.
                shapes.Add(Arc(CentreX(tiles.Count, places[0]), CentreX(tiles.Count, places[1]), y - (Tile / 2) - 6, 14 + (value * 14), Colour(value)));
            }
        }

        for (var i = 0; i < tiles.Count; i++)
        {
            var centre = new Vector2(CentreX(tiles.Count, i), y);
            if (tiles[i] is { } value)
            {
                shapes.Add(new Box(centre, Tile, Tile, 18, Ink.Tile, Colour(value), 6));
                shapes.Add(Sketch.Text(value.ToString(), centre, 60));
            }
            else
            {
                shapes.Add(new Box(centre, Tile, Tile, 18, Ink.Navy, Ink.Muted, 4, Raised: false));
            }
        }

        return shapes;
    }

    private static Polyline Arc(float fromX, float toX, float baseY, float height, Ink ink)
    {
        var points = Enumerable.Range(0, 25).Select(step =>
        {
            var t = step / 24f;
            // The sine is 0 at both ends and 1 at step 12, so the arc starts and ends on baseY and
            // peaks midway; y grows downwards, hence the minus.
            return new Vector2(fromX + ((toX - fromX) * t), baseY - (height * MathF.Sin(t * MathF.PI)));
        });
        return new Polyline([.. points], false, null, ink, 6);
    }

    private static Polyline Bracket(int count, float y)
    {
        var left = Left(count);
        var right = Scene.Width - left;
        return new Polyline([new(left, y - 14), new(left, y), new(right, y), new(right, y - 14)], false, null, Ink.Muted, 5);
    }

    private static Ink Colour(int value) => value switch
    {
        1 => Ink.Teal,
        2 => Ink.Coral,
        3 => Ink.Violet,
        _ => Ink.Green,
    };
}
