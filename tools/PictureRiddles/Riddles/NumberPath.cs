/*
 * Finds the number in the asked cell by walking every path from 1 to n×n that respects the shown
 * numbers. Solve reads the grid, then runs Answers twice: once with straight steps, where exactly
 * one path must exist, and once with diagonals allowed, where the paths may differ but must agree
 * on the asked cell. Answers backtracks over the cells that Neighbours offers. Draw reads the rows
 * on its own and checks nothing.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// The numbers 1 to n×n run through the grid as one path, each next number in a cell beside the
/// last. Rows of numbers separated by spaces, '_' for an empty cell, '?' for the asked one; the
/// solver tries every path and demands exactly one, and that a player who also allows diagonal steps
/// still finds no other number for the asked cell.
/// </summary>
public sealed record NumberPath(int Index, IReadOnlyList<string> Rows) : IPictureRiddle
{
    private const float Cell = 126f;

    public int Solve()
    {
        var cells = Rows.Select(row => row.Split(' ')).ToArray();
        // The row count serves as the column count too, so the grid must be square, with single
        // spaces between cells.
        var size = cells.Length;
        // Keyed by number, so the walk can look up where the next number must go.
        var given = new Dictionary<int, (int Row, int Column)>();
        (int Row, int Column) asked = (-1, -1);
        for (var row = 0; row < size; row++)
        {
            for (var column = 0; column < size; column++)
            {
                if (int.TryParse(cells[row][column], out var number))
                {
                    given[number] = (row, column);
                }
                else if (cells[row][column] == "?")
                {
                    asked = (row, column);
                }
            }
        }

        // Holds one entry per path, so two paths with the same asked number still count as two and
        // are refused.
        var answers = Answers(size, given, asked, diagonal: false);
        if (answers.Count != 1)
        {
            throw new AmbiguousRiddleException(Index, $"{answers.Count} paths fit the grid");
        }

        // Only different values matter here. The straight path is among these walks as well, so a
        // single value must equal answers[0].
        var withDiagonals = Answers(size, given, asked, diagonal: true).Distinct().ToList();
        return withDiagonals.Count == 1
            ? answers[0]
            : throw new AmbiguousRiddleException(Index, $"with diagonal steps the asked cell could be {string.Join(" or ", withDiagonals)}");
    }

    private static List<int> Answers(int size, Dictionary<int, (int Row, int Column)> given, (int Row, int Column) asked, bool diagonal)
    {
        var answers = new List<int>();
        var path = new int[size, size];
        // Places number at a cell the caller has found free, then tries each way on. In path, 0
        // means not yet visited.
        void Walk((int Row, int Column) at, int number)
        {
            path[at.Row, at.Column] = number;
            // Each step takes a free cell, so reaching n×n means the whole grid is filled, the
            // asked cell included.
            if (number == size * size)
            {
                answers.Add(path[asked.Row, asked.Column]);
            }
            else
            {
                foreach (var next in Neighbours(at, size, diagonal))
                {
                    // If the next number is shown, only its own cell will do. If not, a cell
                    // reserved for another shown number is refused even while unvisited: 5 may not
                    // step onto a shown 9.
                    var fits = given.TryGetValue(number + 1, out var place)
                        ? place == next
                        : path[next.Row, next.Column] == 0 && !given.ContainsValue(next);
                    if (fits && path[next.Row, next.Column] == 0)
                    {
                        Walk(next, number + 1);
                    }
                }
            }

            // Clears the cell after success as well as after a dead end, so that other branches
            // can use it.
            path[at.Row, at.Column] = 0;
        }

        // The walk starts from a shown 1; a grid without it fails on this lookup.
        Walk(given[1], 1);
        return answers;
    }

    public Scene Draw()
    {
        var scene = new Scene();
        var size = Rows.Count;
        // The centre of the top left cell: for a 3×3 grid, 126 left of and above the middle of the
        // scene.
        var origin = new Vector2(Scene.Width / 2f, Scene.Height / 2f) - (new Vector2(size - 1, size - 1) * Cell / 2);
        for (var row = 0; row < size; row++)
        {
            var cells = Rows[row].Split(' ');
            for (var column = 0; column < size; column++)
            {
                var centre = origin + (new Vector2(column, row) * Cell);
                scene.Add(cells[column] switch
                {
                    "?" => Sketch.HiddenTile(centre, Cell - 12, Cell - 12, 80),
                    "_" => [Sketch.BlankTile(centre, Cell - 12, Cell - 12)],
                    var number => Sketch.NumberTile(centre, Cell - 12, Cell - 12, number, 64),
                });
            }
        }

        return scene;
    }

    /// <summary>
    /// Straight steps keep one coordinate fixed. A corner cell has two neighbours, or three with
    /// diagonals; an inner cell has four, or eight.
    /// </summary>
    private static IEnumerable<(int Row, int Column)> Neighbours((int Row, int Column) at, int size, bool diagonal) =>
        from rowStep in new[] { -1, 0, 1 }
        from columnStep in new[] { -1, 0, 1 }
        where (rowStep, columnStep) != (0, 0) && (diagonal || rowStep == 0 || columnStep == 0)
        let cell = (Row: at.Row + rowStep, Column: at.Column + columnStep)
        where cell.Row >= 0 && cell.Row < size && cell.Column >= 0 && cell.Column < size
        select cell;
}
