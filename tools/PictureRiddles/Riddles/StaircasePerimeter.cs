using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Shapes marked with the length of their outline. Two rectangles, labelled with their width and height,
/// show the rule (their areas differ from the marks). The asked shape is a staircase, given as its stepped
/// edge from the top left corner to the bottom right one, with a slot cut up into its base; only the width,
/// the height and the slot's depth are labelled. The steps add up to the width and the height, and the slot
/// adds its two sides, so the outline is 2 × (width + height + depth) whatever the hidden step sizes.
/// </summary>
public sealed record StaircasePerimeter(
    int Index,
    IReadOnlyList<(int Width, int Height, int Outline)> Examples,
    IReadOnlyList<(int X, int Y)> Steps,
    (int Left, int Right, int Depth) Slot) : IPictureRiddle
{
    private const float ExampleUnit = 36f;
    private const float Unit = 70f;

    public int Solve()
    {
        foreach (var (width, height, outline) in Examples)
        {
            if (2 * (width + height) != outline)
            {
                throw new AmbiguousRiddleException(Index, $"a {width} by {height} rectangle is marked {outline}");
            }
        }

        if (Examples.All(example => example.Width * example.Height == example.Outline))
        {
            throw new AmbiguousRiddleException(Index, "the examples do not tell the outline from the area");
        }

        var corners = Outline();
        var (stairWidth, stairHeight) = (Steps[^1].X, Steps[^1].Y);
        var length = corners.Zip(corners.Skip(1).Append(corners[0]), (a, b) => Math.Abs(b.X - a.X) + Math.Abs(b.Y - a.Y)).Sum();
        return length == 2 * (stairWidth + stairHeight + Slot.Depth)
            ? length
            : throw new AmbiguousRiddleException(Index, "the edge turns back, so the labels do not fix the outline");
    }

    public IReadOnlyList<Sentence> Explain()
    {
        var (width, height) = (Steps[^1].X, Steps[^1].Y);
        return
        [
            new("OutlineMarks", Words.List(Examples.Select(e => $"2 × ({e.Width} + {e.Height}) = {e.Outline}"))),
            new("StepsAddUp", width, height),
            new("SlotAdds", Slot.Depth),
            new("Working", $"2 × ({width} + {height}) + 2 × {Slot.Depth} = {Solve()}"),
        ];
    }

    public IReadOnlyList<Sentence> Describe()
    {
        var (width, height) = (Steps[^1].X, Steps[^1].Y);
        return
        [
            new("OutlinesShown"),
            .. Examples.Select(e => new Sentence("RectangleMarked", e.Width, e.Height, e.Outline)),
            new("StaircaseAsked", width, height, Slot.Depth),
            new("WhatOutline"),
        ];
    }

    public Scene Draw()
    {
        var scene = new Scene();
        for (var i = 0; i < Examples.Count; i++)
        {
            var (width, height, outline) = Examples[i];
            var topLeft = new Vector2(112, i == 0 ? 80 : 345);
            List<(int X, int Y)> corners = [(0, 0), (width, 0), (width, height), (0, height)];
            scene.Add(Outlined(topLeft, ExampleUnit, corners, width, height));
            scene.Add(Mark(topLeft + new Vector2((width * ExampleUnit) + 58, height * ExampleUnit / 2), outline.ToString()));
        }

        scene.Add(new Polyline([new Vector2(370, 70), new Vector2(370, 530)], false, null, Ink.Muted, 4));
        var (stairWidth, stairHeight) = (Steps[^1].X, Steps[^1].Y);
        var stairTopLeft = new Vector2(490, 120);
        scene.Add(Outlined(stairTopLeft, Unit, Outline(), stairWidth, stairHeight));
        var slotCentre = stairTopLeft + (new Vector2((Slot.Left + Slot.Right) / 2f, stairHeight - (Slot.Depth / 2f)) * Unit);
        // The slot's depth is marked inside it, clear of its sides: the slot is wide enough for the line and its label.
        scene.Add(Dimension(slotCentre + new Vector2(-Unit * 0.35f, (-Slot.Depth * Unit / 2) + 14), slotCentre + new Vector2(-Unit * 0.35f, (Slot.Depth * Unit / 2) - 4)));
        scene.Add(Sketch.Text(Slot.Depth.ToString(), slotCentre + new Vector2(Unit * 0.3f, 0), 52));
        // The asked mark floats in the empty corner over the steps.
        scene.Add(Mark(stairTopLeft + (new Vector2(stairWidth * 0.8f, 0.15f) * Unit), null));
        return scene;
    }

    // Clockwise from the top left: down the steps, back along the base through the slot, up the left side.
    private List<(int X, int Y)> Outline()
    {
        var (width, height) = (Steps[^1].X, Steps[^1].Y);
        var slotTop = height - Slot.Depth;
        return [(0, 0), .. Steps, (Slot.Right, height), (Slot.Right, slotTop), (Slot.Left, slotTop), (Slot.Left, height), (0, height)];
    }

    // Dimension lines with end ticks show that a label measures the whole side, not one stretch of it.
    private static IEnumerable<Shape> Outlined(Vector2 topLeft, float unit, IReadOnlyList<(int X, int Y)> corners, int width, int height)
    {
        var (right, bottom) = (topLeft.X + (width * unit), topLeft.Y + (height * unit));
        return
        [
            new Polyline([.. corners.Select(corner => topLeft + (new Vector2(corner.X, corner.Y) * unit))], true, Ink.Tile, Ink.Teal, 8, Raised: true),
            Dimension(new Vector2(topLeft.X, bottom + 22), new Vector2(right, bottom + 22)),
            Dimension(new Vector2(topLeft.X - 22, topLeft.Y), new Vector2(topLeft.X - 22, bottom)),
            Sketch.Text(width.ToString(), new Vector2((topLeft.X + right) / 2, bottom + 56), 52),
            Sketch.Text(height.ToString(), new Vector2(topLeft.X - 56, (topLeft.Y + bottom) / 2), 52),
        ];
    }

    private static Polyline Dimension(Vector2 from, Vector2 to)
    {
        var across = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)) * 10;
        return new Polyline([from + across, from - across, from, to, to + across, to - across], false, null, Ink.Muted, 4);
    }

    private static IEnumerable<Shape> Mark(Vector2 centre, string? outline) =>
    [
        new Disc(centre, 44, Ink.Tile, outline is null ? Ink.Amber : Ink.Teal, 5),
        outline is null ? Sketch.Question(centre, 64) : Sketch.Text(outline, centre, 48),
    ];
}
