using System.Numerics;

namespace NumberRiddles.Tools.PictureRiddles.Drawing;

/// <summary>One item of a centred row: its width and how to draw it around a centre point.</summary>
public sealed record RowItem(float Width, Func<Vector2, IEnumerable<Shape>> Draw)
{
    public static RowItem Text(string text, float size, Ink ink = Ink.White) =>
        new(TextWidth.Estimate(text, size), centre => [new Label(text, centre, size, ink)]);

    public static RowItem Question(float size) => Text("?", size, Ink.Amber);

    /// <summary>Lays the items out side by side, the whole row centred on the canvas.</summary>
    public static IEnumerable<Shape> Row(float y, float gap, params RowItem[] items) =>
        RowFrom((Scene.Width - TotalWidth(gap, items)) / 2, y, gap, items);

    /// <summary>Lays the items out so that the last one ends at <paramref name="right"/>, for rows aligned on an equals sign.</summary>
    public static IEnumerable<Shape> RowEndingAt(float right, float y, float gap, params RowItem[] items) =>
        RowFrom(right - TotalWidth(gap, items), y, gap, items);

    public static IEnumerable<Shape> RowFrom(float left, float y, float gap, params RowItem[] items)
    {
        var x = left;
        var shapes = new List<Shape>();
        foreach (var item in items)
        {
            shapes.AddRange(item.Draw(new Vector2(x + (item.Width / 2), y)));
            x += item.Width + gap;
        }

        return shapes;
    }

    private static float TotalWidth(float gap, RowItem[] items) => items.Sum(item => item.Width) + (gap * (items.Length - 1));
}
