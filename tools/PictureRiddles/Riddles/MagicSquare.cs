/*
 * Models a magic-square riddle with one number missing. Solve takes the common total from the
 * complete rows, gets the answer from the row holding '?', then puts it into the grid and checks
 * every line against that total. Draw splits the same row texts again and shows them as tiles.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>Every row, column and diagonal adds up to the same total. Rows of numbers separated by spaces, '?' asked.</summary>
public sealed record MagicSquare(int Index, IReadOnlyList<string> Rows) : IPictureRiddle
{
    private const float Cell = 150f;

    public int Solve()
    {
        var cells = Rows.Select(row => row.Split(' ')).ToArray();
        // Zero totals means no row is complete, several mean the rows disagree; both are rejected.
        // Numbers need exactly one space between them, as an extra one yields an empty entry that
        // int.Parse refuses.
        var totals = cells.Where(row => !row.Contains("?")).Select(row => row.Sum(int.Parse)).Distinct().ToList();
        if (totals.Count != 1)
        {
            throw new AmbiguousRiddleException(Index, "the complete rows do not share one total");
        }

        // Single throws unless exactly one row holds a '?'.
        var askedRow = cells.Single(row => row.Contains("?"));
        // With a total of 15, the row "3 ? 7" gives 15 - 10 = 5.
        var answer = totals[0] - askedRow.Where(cell => cell != "?").Sum(int.Parse);
        var grid = cells.Select(row => row.Select(cell => cell == "?" ? answer : int.Parse(cell)).ToArray()).ToArray();
        var size = grid.Length;
        // The answer came from its row only, so the columns and both diagonals are the real test
        // of it here.
        var lines = grid.Select(row => row.Sum())
            .Concat(Enumerable.Range(0, size).Select(column => grid.Sum(row => row[column])))
            .Append(Enumerable.Range(0, size).Sum(i => grid[i][i]))
            .Append(Enumerable.Range(0, size).Sum(i => grid[i][size - 1 - i]));
        return lines.All(total => total == totals[0])
            ? answer
            : throw new AmbiguousRiddleException(Index, "a column or diagonal misses the common total");
    }

    public Scene Draw()
    {
        var scene = new Scene();
        var size = Rows.Count;
        var origin = new Vector2(Scene.Width / 2f, Scene.Height / 2f) - (new Vector2(size - 1, size - 1) * Cell / 2);
        for (var row = 0; row < size; row++)
        {
            var cells = Rows[row].Split(' ');
            for (var column = 0; column < size; column++)
            {
                // Tile centres lie about 151.7 apart, which leaves a gap of nearly 12 between
                // tiles 140 wide.
                var centre = origin + (new Vector2(column, row) * (Cell + 8) * 0.96f);
                scene.Add(cells[column] == "?"
                    ? Sketch.HiddenTile(centre, Cell - 10, Cell - 10, 96)
                    : Sketch.NumberTile(centre, Cell - 10, Cell - 10, cells[column], 84));
            }
        }

        return scene;
    }
}
