using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// A rectangle cut by one line across and one line down into four rectangles, each showing its
/// area; one is asked. Opposite corners multiply to the same product, so three areas give the fourth.
/// The side lengths only shape the drawing.
/// </summary>
public sealed record RectangleAreas(int Index, IReadOnlyList<int> Widths, IReadOnlyList<int> Heights) : IPictureRiddle
{
    private const float Unit = 64f;

    /// <summary>The asked piece is the bottom right one.</summary>
    public int Solve()
    {
        var (topLeft, topRight, bottomLeft) = (Area(0, 0), Area(1, 0), Area(0, 1));
        var product = topRight * bottomLeft;
        return product % topLeft == 0 ? product / topLeft : throw new AmbiguousRiddleException(Index, "the asked area is not a whole number");
    }

    public Scene Draw()
    {
        var scene = new Scene();
        var size = new Vector2(Widths.Sum(), Heights.Sum()) * Unit;
        var corner = new Vector2(Scene.Width / 2f, Scene.Height / 2f) - (size / 2);
        var y = corner.Y;
        for (var row = 0; row < 2; row++)
        {
            var x = corner.X;
            for (var column = 0; column < 2; column++)
            {
                var piece = new Vector2(Widths[column], Heights[row]) * Unit;
                var centre = new Vector2(x, y) + (piece / 2);
                scene.Add(new Box(centre, piece.X, piece.Y, 0, (row + column) % 2 == 0 ? Ink.Tile : Ink.Navy, Ink.White, 7));
                scene.Add(row == 1 && column == 1
                    ? Sketch.Question(centre, 100)
                    : Sketch.Text(Area(column, row).ToString(), centre, 72));
                x += piece.X;
            }

            y += Heights[row] * Unit;
        }

        return scene;
    }

    private int Area(int column, int row) => Widths[column] * Heights[row];
}
