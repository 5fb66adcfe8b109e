using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Numbers in rings along the sides of a triangle, every side adding up to the same total. A small filled
/// triangle shows the rule with a repeated and a two-digit number, so no one reads it as 1 to 9 once each; in
/// the large one a blank ring and the asked ring follow one after the other.
/// Rings are listed round the triangle from the top corner, clockwise; each side shares its corners.
/// '_' is blank, '?' asked.
/// </summary>
public sealed record MagicTriangle(int Index, IReadOnlyList<int> Example, IReadOnlyList<string> Rings) : IPictureRiddle
{
    public int Solve()
    {
        var exampleTotals = Sides(Example.Count).Select(side => side.Sum(ring => Example[ring])).Distinct().ToList();
        if (exampleTotals.Count != 1)
        {
            throw new AmbiguousRiddleException(Index, "the example's sides do not share one total");
        }

        var values = Rings.Select(ring => int.TryParse(ring, out var value) ? value : (int?)null).ToArray();
        var sides = Sides(values.Length);
        var complete = sides.Where(side => side.All(ring => values[ring] is not null)).ToList();
        if (complete.Count == 0)
        {
            throw new AmbiguousRiddleException(Index, "no side is complete, so the total is open");
        }

        var total = complete[0].Sum(ring => values[ring]!.Value);
        // Fill a side whose only unknown ring it can fix, until nothing changes.
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var side in sides.Where(side => side.Count(ring => values[ring] is null) == 1))
            {
                var open = side.Single(ring => values[ring] is null);
                values[open] = total - side.Where(ring => ring != open).Sum(ring => values[ring]!.Value);
                changed = true;
            }
        }

        if (values.Any(value => value is null) || sides.Any(side => side.Sum(ring => values[ring]!.Value) != total))
        {
            throw new AmbiguousRiddleException(Index, "the rings are not fixed by one common total");
        }

        return values[Rings.ToList().IndexOf("?")]!.Value;
    }

    public IReadOnlyList<Sentence> Explain()
    {
        var exampleTotal = Sides(Example.Count)[0].Sum(ring => Example[ring]);
        var values = Rings.Select(ring => int.TryParse(ring, out var value) ? value : (int?)null).ToArray();
        var sides = Sides(values.Length);
        var complete = sides.First(side => side.All(ring => values[ring] is not null));
        var total = complete.Sum(ring => values[ring]!.Value);
        var steps = new List<Sentence>
        {
            new("MagicExample", exampleTotal),
            new("MagicFullSide", $"{string.Join(" + ", complete.Select(ring => values[ring]))} = {total}", total),
        };
        var asked = Rings.ToList().IndexOf("?");
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var side in sides.Where(side => side.Count(ring => values[ring] is null) == 1))
            {
                var open = side.Single(ring => values[ring] is null);
                var others = side.Where(ring => ring != open).Select(ring => values[ring]!.Value).ToList();
                values[open] = total - others.Sum();
                var working = $"{total} − {string.Join(" − ", others)} = {values[open]}";
                steps.Add(open == asked ? new("SoQuestionMarkIs", working) : new("MagicBlankRing", working));
                changed = true;
            }
        }

        return steps;
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("MagicShown"),
        new("MagicRule"),
        new("MagicSmallHolds", Words.List(Example)),
        new("MagicLargeHolds", Words.List(Rings.Select(Words.Cell))),
        new("MagicCorners"),
        new("WhatIsQuestionMark"),
    ];

    public Scene Draw()
    {
        var scene = new Scene();
        scene.Add(Triangle(new Vector2(170, 160), new Vector2(74, 410), new Vector2(266, 410), [.. Example.Select(value => value.ToString())], 36, 44));
        scene.Add(new Polyline([new Vector2(334, 70), new Vector2(334, 530)], false, null, Ink.Muted, 4));
        scene.Add(Triangle(new Vector2(618, 88), new Vector2(428, 510), new Vector2(808, 510), Rings, 46, 56));
        return scene;
    }

    // Ring positions run top, down the right side, along the bottom, up the left side.
    private static List<int[]> Sides(int rings)
    {
        var perSide = rings / 3;
        return [.. Enumerable.Range(0, 3).Select(side => Enumerable.Range(side * perSide, perSide + 1).Select(ring => ring % rings).ToArray())];
    }

    private static IEnumerable<Shape> Triangle(Vector2 top, Vector2 left, Vector2 right, IReadOnlyList<string> rings, float radius, float textSize)
    {
        var shapes = new List<Shape> { new Polyline([top, right, left], true, null, Ink.TealDark, 8) };
        var perSide = rings.Count / 3;
        Vector2[] corners = [top, right, left];
        for (var ring = 0; ring < rings.Count; ring++)
        {
            var side = ring / perSide;
            var t = (ring % perSide) / (float)perSide;
            var centre = Vector2.Lerp(corners[side], corners[(side + 1) % 3], t);
            shapes.Add(rings[ring] switch
            {
                "?" => new Disc(centre, radius, Ink.Tile, Ink.Amber, 6),
                // A blank ring is an empty tile like the blanks of the other pictures: a number not shown, not asked.
                "_" => new Disc(centre, radius, Ink.Tile, Ink.Muted, 6),
                _ => new Disc(centre, radius, Ink.Tile, Ink.Teal, 6),
            });
            if (rings[ring] == "?")
            {
                shapes.Add(Sketch.Question(centre, textSize + 6));
            }
            else if (rings[ring] != "_")
            {
                shapes.Add(Sketch.Text(rings[ring], centre, textSize));
            }
        }

        return shapes;
    }
}
