using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Shapes marked with the length of their outline. Two rectangles, labelled with their width and height,
/// show the rule (their areas differ from the marks); the asked shape is a staircase labelled with its width
/// and height only. Its steps are not given, yet they add up to the width and the height, so the outline is
/// the same as its bounding rectangle's.
/// </summary>
public sealed record StaircasePerimeter(int Index, IReadOnlyList<(int Width, int Height, int Outline)> Examples, IReadOnlyList<(int X, int Y)> Staircase) : IPictureRiddle
{
    private const float ExampleUnit = 36f;
    private const float Unit = 62f;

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

        var (stairWidth, stairHeight) = (Staircase.Max(point => point.X), Staircase.Max(point => point.Y));
        var length = Staircase.Zip(Staircase.Skip(1).Append(Staircase[0]), (a, b) => Math.Abs(b.X - a.X) + Math.Abs(b.Y - a.Y)).Sum();
        return length == 2 * (stairWidth + stairHeight)
            ? length
            : throw new AmbiguousRiddleException(Index, "the shape has a notch, so its width and height do not fix its outline");
    }

    public Scene Draw()
    {
        var scene = new Scene();
        for (var i = 0; i < Examples.Count; i++)
        {
            var (width, height, outline) = Examples[i];
            var topLeft = new Vector2(100, i == 0 ? 90 : 355);
            var corners = new List<Vector2> { new(0, 0), new(width, 0), new(width, height), new(0, height) };
            scene.Add(Outlined(topLeft, ExampleUnit, corners, width, height, topLeft + new Vector2((width * ExampleUnit) + 58, height * ExampleUnit / 2), outline.ToString()));
        }

        scene.Add(new Polyline([new Vector2(370, 70), new Vector2(370, 530)], false, null, Ink.Muted, 4));
        var (stairWidth, stairHeight) = (Staircase.Max(point => point.X), Staircase.Max(point => point.Y));
        var stairTopLeft = new Vector2(462, 130);
        // The empty corner above the steps holds the asked mark.
        var badge = stairTopLeft + (new Vector2(stairWidth * 0.75f, stairHeight * 0.26f) * Unit);
        scene.Add(Outlined(stairTopLeft, Unit, [.. Staircase.Select(point => new Vector2(point.X, point.Y))], stairWidth, stairHeight, badge, null));
        return scene;
    }

    private static IEnumerable<Shape> Outlined(Vector2 topLeft, float unit, IReadOnlyList<Vector2> corners, int width, int height, Vector2 badge, string? outline)
    {
        var points = corners.Select(corner => topLeft + (corner * unit)).ToList();
        var labelSize = 56f;
        return
        [
            new Polyline(points, true, Ink.Tile, Ink.Teal, 8, Raised: true),
            Sketch.Text(width.ToString(), topLeft + new Vector2(width * unit / 2, (height * unit) + 40), labelSize),
            Sketch.Text(height.ToString(), topLeft + new Vector2(-36, height * unit / 2), labelSize),
            new Disc(badge, 44, Ink.Tile, outline is null ? Ink.Amber : Ink.Teal, 5),
            outline is null ? Sketch.Question(badge, 64) : Sketch.Text(outline, badge, 48),
        ];
    }
}
