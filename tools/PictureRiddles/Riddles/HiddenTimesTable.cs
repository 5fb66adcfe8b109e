/*
 * Builds a times table from its factors, works out the bottom right cell from the cells around it,
 * and words or draws the puzzle with that cell hidden. Solve is a check as well as an answer: it
 * throws unless the shown cells lead to one whole number, and Explain calls it for its closing
 * sentence. Describe and Draw multiply the factors again for themselves, so neither runs that
 * check.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// A multiplication table whose row and column headers are hidden: every cell is its row's
/// number times its column's. The factors only make the cells; the answer is found from the cells shown.
/// </summary>
public sealed record HiddenTimesTable(int Index, IReadOnlyList<int> RowFactors, IReadOnlyList<int> ColumnFactors) : IPictureRiddle
{
    private const float Cell = 124f;

    /// <summary>The asked cell is the last one, bottom right.</summary>
    public int Solve()
    {
        var cells = RowFactors.Select(row => ColumnFactors.Select(column => row * column).ToArray()).ToArray();
        var (last, lastColumn) = (cells.Length - 1, cells[0].Length - 1);
        // In a product table two rows keep one ratio in every column, so each shown cell
        // together with its row's last cell and the bottom row's cell in its column gives the missing one.
        var candidates = new HashSet<double>();
        // Stopping short of the bottom row and the last column keeps the asked cell out of the
        // sum. With rows 2 and 3 and columns 4 and 5 the cells are 8, 10, 12 and 15, and the
        // candidate is 12 × 10 ÷ 8 = 15.
        for (var row = 0; row < last; row++)
        {
            for (var column = 0; column < lastColumn; column++)
            {
                // The cast comes first so that the division keeps any fraction, which the whole
                // number test below has to see.
                candidates.Add((double)cells[last][column] * cells[row][lastColumn] / cells[row][column]);
            }
        }

        // A table of one row or one column leaves the set empty and so ends in the exception.
        return candidates.Count == 1 && candidates.Single() % 1 == 0
            ? (int)candidates.Single()
            : throw new AmbiguousRiddleException(Index, "the shown cells do not agree on one whole number");
    }

    public IReadOnlyList<string> Explain()
    {
        var (top, bottom) = (RowFactors[0], RowFactors[^1]);
        var shown = ColumnFactors.Take(ColumnFactors.Count - 1).ToList();
        // Row factors 2 and 6 give the short wording, "3 times the top row"; 4 and 6 have no whole
        // multiple and are explained by their ratio instead.
        return bottom % top == 0
            ?
            [
                "Every cell is its row's hidden number times its column's.",
                $"So the bottom row is {bottom / top} times the top row: {Words.List(shown.Select(column => $"{bottom * column} = {bottom / top} × {top * column}"))}.",
                $"The question mark is {bottom / top} × {top * ColumnFactors[^1]} = {Solve()}.",
            ]
            :
            [
                "Every cell is its row's hidden number times its column's.",
                $"So the bottom row keeps to the top row's ratios: {bottom * shown[0]} ÷ {top * shown[0]} is the same in every column.",
                $"The question mark is {top * ColumnFactors[^1]} × {bottom * shown[0]} ÷ {top * shown[0]} = {Solve()}.",
            ];
    }

    public string Describe() =>
        $"A times table of {RowFactors.Count} rows and {ColumnFactors.Count} columns, with its row and column numbers hidden. " +
        string.Concat(RowFactors.Select((row, i) => $"Row {i + 1}: {Words.List(ColumnFactors.Select((column, j) =>
            i == RowFactors.Count - 1 && j == ColumnFactors.Count - 1 ? "question mark" : (row * column).ToString()))}. ")) +
        "What is the question mark?";

    public Scene Draw()
    {
        var scene = new Scene();
        var rows = RowFactors.Count + 1;
        var columns = ColumnFactors.Count + 1;
        // Centre of the top left tile: half the distance between the first and last centres, back
        // from the middle of the scene.
        var origin = new Vector2(Scene.Width / 2f, Scene.Height / 2f) - (new Vector2(columns - 1, rows - 1) * Cell / 2);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var centre = origin + (new Vector2(column, row) * Cell);
                var size = Cell - 12;
                if (row == 0 && column == 0)
                {
                    scene.Add(new Box(centre, size, size, size * 0.2f, Ink.Teal));
                    scene.Add(Sketch.Text("×", centre, 84, Ink.Navy));
                }
                else if (row == 0 || column == 0)
                {
                    scene.Add(Sketch.BlankTile(centre, size, size));
                }
                else if (row == rows - 1 && column == columns - 1)
                {
                    scene.Add(Sketch.HiddenTile(centre, size, size, 80));
                }
                else
                {
                    // Row 0 and column 0 of the drawing are headers, so the factors sit one index
                    // lower.
                    var product = RowFactors[row - 1] * ColumnFactors[column - 1];
                    scene.Add(Sketch.NumberTile(centre, size, size, product.ToString(), 64));
                }
            }
        }

        return scene;
    }
}
