using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Focus;

/// <summary>
/// The order in which Tab visits objects: lines from the top of the screen down, each line from left to
/// right. Going down from the top, an object joins the first line whose tallest member it overlaps by a
/// quarter of the smaller height, so a zigzag row (the diamond tiles of the level grid) reads as one line
/// and a small arrow beside a row cannot split it.
/// </summary>
internal static class ReadingOrder
{
    private const float SameLineOverlap = 0.25f;

    /// <summary>The lines of <paramref name="objects"/>, top line first, each sorted left to right.</summary>
    internal static List<List<ScreenObject>> Lines(IReadOnlyList<ScreenObject> objects)
    {
        var byTop = new List<(ScreenObject Node, ScreenRect Bounds)>(objects.Count);
        foreach (var node in objects)
        {
            byTop.Add((node, node.ScreenBounds));
        }

        // Stable: objects at the same height keep their tree order before the sort by x.
        var sorted = byTop.Select((entry, index) => (entry.Node, entry.Bounds, index))
            .OrderByDescending(entry => entry.Bounds.Top)
            .ThenBy(entry => entry.index)
            .ToList();

        var lines = new List<List<(ScreenObject Node, ScreenRect Bounds)>>();
        var anchors = new List<ScreenRect>();
        foreach (var (node, bounds, _) in sorted)
        {
            var line = anchors.FindIndex(anchor => SameLine(anchor, bounds));
            if (line < 0)
            {
                anchors.Add(bounds);
                lines.Add([]);
                line = lines.Count - 1;
            }
            else if (bounds.Height > anchors[line].Height)
            {
                anchors[line] = bounds;
            }

            lines[line].Add((node, bounds));
        }

        return lines.ConvertAll(line => line.OrderBy(entry => entry.Bounds.Centre.X).Select(entry => entry.Node).ToList());
    }

    /// <summary>Every object of <paramref name="objects"/> in reading order.</summary>
    internal static List<ScreenObject> Flatten(IReadOnlyList<ScreenObject> objects) => Lines(objects).SelectMany(line => line).ToList();

    private static bool SameLine(ScreenRect anchor, ScreenRect bounds)
    {
        var overlap = MathF.Min(anchor.Top, bounds.Top) - MathF.Max(anchor.Bottom, bounds.Bottom);
        return overlap > SameLineOverlap * MathF.Min(anchor.Height, bounds.Height);
    }
}
