using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// A shape drawn on squared paper, its corners on grid points; one square is worth 1, so the
/// shape is worth its area, halves of squares included (worked out by the shoelace formula).
/// </summary>
public sealed record GridArea(int Index, int Columns, int Rows, IReadOnlyList<(int X, int Y)> Corners) : IPictureRiddle
{
    private const float Cell = 88f;
    private static readonly Vector2 Origin = new(60, 124);

    public int Solve()
    {
        var twiceArea = Math.Abs(Corners.Zip(Corners.Skip(1).Append(Corners[0]), (a, b) => (a.X * b.Y) - (b.X * a.Y)).Sum());
        return twiceArea % 2 == 0 ? twiceArea / 2 : throw new AmbiguousRiddleException(Index, "the area is not a whole number");
    }

    public Scene Draw()
    {
        var scene = new Scene();
        var outline = Corners.Select(corner => Point(corner.X, corner.Y)).ToList();
        scene.Add(new Polyline(outline, true, Ink.Teal, null, 0));
        for (var x = 0; x <= Columns; x++)
        {
            scene.Add(new Polyline([Point(x, 0), Point(x, Rows)], false, null, Ink.Muted, 4));
        }

        for (var y = 0; y <= Rows; y++)
        {
            scene.Add(new Polyline([Point(0, y), Point(Columns, y)], false, null, Ink.Muted, 4));
        }

        scene.Add(new Polyline(outline, true, null, Ink.White, 7));
        scene.Add(Sketch.HiddenTile(Point(Columns / 2f, Rows / 2f), 96, 84, 72));
        var unit = new Vector2(775, 215);
        scene.Add(new Box(unit, Cell, Cell, 0, Ink.Teal, Ink.White, 6));
        scene.Add(Sketch.Text("= 1", unit + new Vector2(0, 120), 68));
        return scene;
    }

    private static Vector2 Point(float x, float y) => Origin + (new Vector2(x, y) * Cell);
}
