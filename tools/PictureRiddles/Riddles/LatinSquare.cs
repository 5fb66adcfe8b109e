/*
 * Finds the digit for the one asked cell of a Latin square by ruling out those already in its row
 * and column. AskedCell locates the '?' for both Solve and Explain, and Explain lists the same
 * digits that Solve rules out. Draw turns each character of Rows into a tile, so every line needs
 * at least as many characters as there are rows.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// A square where every row and column holds each digit once; rows are written as text with
/// '_' for an empty cell and '?' for the asked one.
/// </summary>
public sealed record LatinSquare(int Index, IReadOnlyList<string> Rows) : IPictureRiddle
{
    private const float Cell = 118f;

    public int Solve()
    {
        var size = Rows.Count;
        var (row, column) = AskedCell();
        // The asked cell turns up in both its row and its column, but the digit filter drops it
        // along with the empty cells.
        var seen = Rows[row].Concat(Rows.Select(line => line[column])).Where(char.IsDigit).Select(digit => digit - '0');
        // In a square of four, a row with 1 and 3 and a column with 3 and 4 leave only 2. Other
        // empty cells are not worked out first, so these two lines must settle the digit by
        // themselves.
        var candidates = Enumerable.Range(1, size).Except(seen).ToList();
        return candidates.Count == 1
            ? candidates[0]
            : throw new AmbiguousRiddleException(Index, $"the asked cell allows {candidates.Count} digits");
    }

    public IReadOnlyList<Sentence> Explain()
    {
        var (row, column) = AskedCell();
        // Sorting as text matches number order because each entry is a single digit.
        static List<object> Shown(IEnumerable<char> cells) => Words.List(cells.Where(char.IsDigit).Select(digit => digit.ToString()).Order());
        return
        [
            new("LatinRule", Rows.Count),
            new("LatinRowHas", Shown(Rows[row])),
            new("LatinColumnHas", Shown(Rows.Select(line => line[column]))),
            new("LatinOnlyMissing", Solve()),
        ];
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("LatinShown", Rows.Count),
        .. Rows.Select((line, i) => new Sentence("RowCells", i + 1, Words.List(line.Select(cell => Words.Cell(cell.ToString()))))),
        new("WhatGoesInPlace"),
    ];

    public Scene Draw()
    {
        var scene = new Scene();
        var size = Rows.Count;
        var origin = new Vector2(Scene.Width / 2f, Scene.Height / 2f) - (new Vector2(size - 1, size - 1) * Cell / 2);
        for (var row = 0; row < size; row++)
        {
            for (var column = 0; column < size; column++)
            {
                var centre = origin + (new Vector2(column, row) * Cell);
                var symbol = Rows[row][column];
                scene.Add(symbol switch
                {
                    '?' => Sketch.HiddenTile(centre, Cell - 12, Cell - 12, 80),
                    '_' => [Sketch.BlankTile(centre, Cell - 12, Cell - 12)],
                    _ => Sketch.NumberTile(centre, Cell - 12, Cell - 12, symbol.ToString(), 72),
                });
            }
        }

        return scene;
    }

    private (int Row, int Column) AskedCell()
    {
        // The first '?' from the top wins. With none, the index is -1 and the lookup below throws.
        var row = Rows.ToList().FindIndex(line => line.Contains('?'));
        return (row, Rows[row].IndexOf('?'));
    }
}
