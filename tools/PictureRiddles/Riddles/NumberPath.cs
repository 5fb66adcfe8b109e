/*
 * Checks, explains, describes and draws a puzzle on a square grid in which consecutive numbers lie
 * in adjacent cells. Solve first validates the solved example, then Read turns the text rows into
 * shown numbers and the asked position, and Paths searches for complete fillings by backtracking
 * from the number 1. Explain runs the same search and words only the stretch between the shown
 * numbers on either side of the answer. Draw works from the text rows alone, without solving. The
 * record keeps no parsed state, so the methods parse the rows anew when called.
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
public sealed record NumberPath(int Index, IReadOnlyList<string> Example, IReadOnlyList<string> Rows) : IPictureRiddle
{
    private const float Cell = 120f;
    private const float ExampleCell = 88f;
    /// <summary>
    /// Also the left bound of the space in which Draw centres the asked grid.
    /// </summary>
    private const float DividerX = 326f;

    public int Solve()
    {
        if (!IsPath(Example))
        {
            throw new AmbiguousRiddleException(Index, "the solved example is not one path of side-by-side steps");
        }

        var (size, given, asked) = Read();
        var paths = Paths(size, given, diagonal: false);
        if (paths.Count != 1)
        {
            throw new AmbiguousRiddleException(Index, $"{paths.Count} paths fit the grid");
        }

        // A path of straight steps also obeys the diagonal rule, so this list contains the
        // straight answer, and a count of one means both readings agree. Several diagonal paths
        // may exist as long as they put the same number in the asked cell.
        var withDiagonals = Paths(size, given, diagonal: true).Select(path => path[asked.Row, asked.Column]).Distinct().ToList();
        return withDiagonals.Count == 1
            ? paths[0][asked.Row, asked.Column]
            : throw new AmbiguousRiddleException(Index, $"with diagonal steps the asked cell could be {string.Join(" or ", withDiagonals)}");
    }

    public IReadOnlyList<Sentence> Explain()
    {
        var (size, given, asked) = Read();
        var path = Paths(size, given, diagonal: false).Single();
        var answer = Solve();
        // The nearest shown numbers around the answer. Max and Min throw on an empty sequence, so
        // a shown number must exist on both sides; the 1 that Paths starts from covers the lower
        // one.
        var before = given.Keys.Where(number => number < answer).Max();
        var after = given.Keys.Where(number => number > answer).Min();
        var places = new Dictionary<int, (int Row, int Column)>();
        foreach (var row in Enumerable.Range(0, size))
        {
            foreach (var column in Enumerable.Range(0, size))
            {
                places[path[row, column]] = (row, column);
            }
        }

        // Range takes a start and a count, so this runs from before + 1 up to and including after.
        // With 4 and 7 shown around the answer it yields 5, 6 and 7: three moves, the same after -
        // before that PathMustReach is given.
        var moves = Enumerable.Range(before + 1, after - before).Select(number => new Sentence(Move(places[number - 1], places[number]), number));
        return
        [
            new("PathRule", size * size),
            new("PathMustReach", before, after, after - before),
            new("PathOnlyWay", Words.List(moves)),
            new("SoQuestionMarkIs", answer),
        ];
    }

    // The rows of the solved grid as digits only, rows apart by semicolons, which read aloud as pauses.
    public IReadOnlyList<Sentence> Describe() =>
    [
        new("PathExampleShown", Example.Count, string.Join("; ", Example.Select(row => string.Join(", ", row.Split(' '))))),
        new("PathGridShown", Rows.Count),
        new("PathRuns", Rows.Count * Rows.Count),
        .. Rows.Select((row, i) => new Sentence("RowCells", i + 1, Words.List(row.Split(' ').Select(Words.Cell)))),
        new("WhatNumberIsQuestionMark"),
    ];

    /// <summary>
    /// Rows count downwards, so a row difference of -1 is a step up. The last case stands for (0,
    /// 1) and relies on a path searched without diagonals.
    /// </summary>
    private static string Move((int Row, int Column) from, (int Row, int Column) to) =>
        (to.Row - from.Row, to.Column - from.Column) switch
        {
            (-1, 0) => "UpTo",
            (1, 0) => "DownTo",
            (0, -1) => "LeftTo",
            _ => "RightTo",
        };

    /// <summary>
    /// The row count serves as the size in both directions, so the grid must be square. A cell that
    /// is neither a number nor '?' goes into neither result. Without a '?' the asked position stays
    /// (-1, -1), which lies outside the path arrays.
    /// </summary>
    private (int Size, Dictionary<int, (int Row, int Column)> Given, (int Row, int Column) Asked) Read()
    {
        var cells = Rows.Select(row => row.Split(' ')).ToArray();
        var given = new Dictionary<int, (int Row, int Column)>();
        (int Row, int Column) asked = (-1, -1);
        for (var row = 0; row < cells.Length; row++)
        {
            for (var column = 0; column < cells.Length; column++)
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

        return (cells.Length, given, asked);
    }

    /// <summary>
    /// Depth-first search over one shared array in which 0 marks a free cell. The walk starts at
    /// the shown 1, so a grid that does not show it throws a KeyNotFoundException.
    /// </summary>
    private static List<int[,]> Paths(int size, Dictionary<int, (int Row, int Column)> given, bool diagonal)
    {
        var paths = new List<int[,]>();
        var path = new int[size, size];
        void Walk((int Row, int Column) at, int number)
        {
            path[at.Row, at.Column] = number;
            if (number == size * size)
            {
                // The shared array keeps changing as the search goes on, so a finished path is
                // stored as a copy.
                paths.Add((int[,])path.Clone());
            }
            else
            {
                foreach (var next in Neighbours(at, size, diagonal))
                {
                    // A shown next number may only go to its own cell; any other number needs a
                    // free cell that is not reserved for a shown one. With 5 shown in a corner, a
                    // walk at 4 can only step to that corner, and a walk at 2 cannot enter it.
                    var fits = given.TryGetValue(number + 1, out var place)
                        ? place == next
                        : path[next.Row, next.Column] == 0 && !given.ContainsValue(next);
                    if (fits && path[next.Row, next.Column] == 0)
                    {
                        Walk(next, number + 1);
                    }
                }
            }

            // Frees the cell on the way back so that other branches can pass through it.
            path[at.Row, at.Column] = 0;
        }

        Walk(given[1], 1);
        return paths;
    }

    /// <summary>
    /// A small solved grid on the left shows the rule without words: its numbers joined in order by a line that
    /// only ever steps to a cell beside the last. The asked grid stands on the right.
    /// </summary>
    public Scene Draw()
    {
        var scene = new Scene();
        var exampleCentre = new Vector2(168, Scene.Height / 2f);
        scene.Add(Grid(exampleCentre, ExampleCell, Example, 48, 52));
        scene.Add(Joins(exampleCentre, ExampleCell, Example));
        scene.Add(new Polyline([new Vector2(DividerX, 70), new Vector2(DividerX, 530)], false, null, Ink.Muted, 4));
        scene.Add(Grid(new Vector2((DividerX + Scene.Width) / 2 + 10, Scene.Height / 2f), Cell, Rows, 64, 80));
        return scene;
    }

    private static IEnumerable<Shape> Grid(Vector2 middle, float cell, IReadOnlyList<string> rows, float textSize, float questionSize)
    {
        var shapes = new List<Shape>();
        var size = rows.Count;
        // The centre of the top-left tile. For three rows of cell size 88 it lies 88 to the left
        // of the middle and 88 above it.
        var origin = middle - (new Vector2(size - 1, size - 1) * cell / 2);
        for (var row = 0; row < size; row++)
        {
            var cells = rows[row].Split(' ');
            for (var column = 0; column < size; column++)
            {
                var centre = origin + (new Vector2(column, row) * cell);
                shapes.AddRange(cells[column] switch
                {
                    "?" => Sketch.HiddenTile(centre, cell - 12, cell - 12, questionSize),
                    "_" => [Sketch.BlankTile(centre, cell - 12, cell - 12)],
                    var number => Sketch.NumberTile(centre, cell - 12, cell - 12, number, textSize),
                });
            }
        }

        return shapes;
    }

    // Short amber bridges over the gaps between the example's cells, from each number to the next.
    private static IEnumerable<Shape> Joins(Vector2 middle, float cell, IReadOnlyList<string> rows)
    {
        var places = Places(rows);
        var origin = middle - (new Vector2(rows.Count - 1, rows.Count - 1) * cell / 2);
        Vector2 Centre(int number) => origin + (new Vector2(places[number].Column, places[number].Row) * cell);
        return Enumerable.Range(1, places.Count - 1).Select(number =>
        {
            var (from, to) = (Centre(number), Centre(number + 1));
            var along = Vector2.Normalize(to - from);
            // The ends lie 0.37 of a cell from the two centres. At a cell size of 88 that is about
            // 32.6, while a tile reaches 38 from its centre, so the bridge spans the gap of 12 and
            // overlaps each tile by about 5.4.
            return new Polyline([from + (along * cell * 0.37f), to - (along * cell * 0.37f)], false, null, Ink.Yellow, 8);
        });
    }

    /// <summary>
    /// Parses the cells as numbers, so a '_' or '?' throws a FormatException: the example has to be
    /// fully solved.
    /// </summary>
    private static Dictionary<int, (int Row, int Column)> Places(IReadOnlyList<string> rows)
    {
        var places = new Dictionary<int, (int Row, int Column)>();
        for (var row = 0; row < rows.Count; row++)
        {
            var cells = rows[row].Split(' ');
            for (var column = 0; column < cells.Length; column++)
            {
                places[int.Parse(cells[column])] = (row, column);
            }
        }

        return places;
    }

    /// <summary>
    /// The first check finds a missing number before the second looks up neighbours by number. Row
    /// and column distance must then add up to 1; a diagonal step adds up to 2 and is refused.
    /// </summary>
    private static bool IsPath(IReadOnlyList<string> rows)
    {
        var places = Places(rows);
        return Enumerable.Range(1, rows.Count * rows.Count).All(places.ContainsKey)
            && Enumerable.Range(1, places.Count - 1).All(number =>
                Math.Abs(places[number].Row - places[number + 1].Row) + Math.Abs(places[number].Column - places[number + 1].Column) == 1);
    }

    /// <summary>
    /// Of the nine step combinations, standing still is dropped, then the four that change both row
    /// and column unless diagonal is set, then cells off the grid. In a grid of two or more rows a
    /// corner has two neighbours, or three with diagonals.
    /// </summary>
    private static IEnumerable<(int Row, int Column)> Neighbours((int Row, int Column) at, int size, bool diagonal) =>
        from rowStep in new[] { -1, 0, 1 }
        from columnStep in new[] { -1, 0, 1 }
        where (rowStep, columnStep) != (0, 0) && (diagonal || rowStep == 0 || columnStep == 0)
        let cell = (Row: at.Row + rowStep, Column: at.Column + columnStep)
        where cell.Row >= 0 && cell.Row < size && cell.Column >= 0 && cell.Column < size
        select cell;
}
