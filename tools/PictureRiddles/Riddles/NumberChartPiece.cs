using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// A window onto a chart of numbers written in rows: one more to the right, a fixed step more
/// one row down. A few cells are shown; the chart's width follows from them.
/// </summary>
public sealed record NumberChartPiece(int Index, int Rows, int Columns, IReadOnlyDictionary<(int Row, int Column), int> Shown, (int Row, int Column) Asked) : IPictureRiddle
{
    private const float Cell = 118f;

    public int Solve()
    {
        var across = StepBetween((0, 1));
        var down = StepBetween((1, 0));
        var (firstCell, firstValue) = Shown.First();
        int ValueAt((int Row, int Column) cell) => firstValue + ((cell.Row - firstCell.Row) * down) + ((cell.Column - firstCell.Column) * across);
        return Shown.All(pair => ValueAt(pair.Key) == pair.Value)
            ? ValueAt(Asked)
            : throw new AmbiguousRiddleException(Index, "the shown cells do not lie on one chart");
    }

    public Scene Draw()
    {
        var scene = new Scene();
        var origin = new Vector2(Scene.Width / 2f, Scene.Height / 2f) - (new Vector2(Columns - 1, Rows - 1) * Cell / 2);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var centre = origin + (new Vector2(column, row) * Cell);
                scene.Add((row, column) == Asked
                    ? Sketch.HiddenTile(centre, Cell - 12, Cell - 12, 80)
                    : Shown.TryGetValue((row, column), out var value)
                        ? Sketch.NumberTile(centre, Cell - 12, Cell - 12, value.ToString(), 64)
                        : [Sketch.BlankTile(centre, Cell - 12, Cell - 12)]);
            }
        }

        return scene;
    }

    // The step between two shown neighbours in the given direction; the player needs such a pair too.
    private int StepBetween((int Row, int Column) direction)
    {
        foreach (var ((row, column), value) in Shown)
        {
            if (Shown.TryGetValue((row + direction.Row, column + direction.Column), out var next))
            {
                return next - value;
            }
        }

        throw new AmbiguousRiddleException(Index, $"no two shown cells are neighbours along {direction}");
    }
}
