/*
 * Finds the area of one piece of a cut rectangle from the areas shown on others. Solve checks the
 * shown areas against the drawn sides, then spreads widths and heights from piece to piece until
 * nothing new turns up, and multiplies the two sides of the asked piece. Explain follows the same
 * spread in the same order but words it with the drawn lengths, and it calls Solve for the final
 * number. Draw scales the lengths by Unit. Widths and Heights are indexed by the same column and
 * row as the cells of Rows.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// A rectangle cut by lines across and down into pieces drawn to scale, each showing its area; '_' pieces are
/// blank and one is asked. Pieces in a row share a height and pieces in a column a width, so the asked area
/// follows from the shown ones only when a chain of shown pieces links its row and its column. The solver uses
/// the shown areas alone; the side lengths only shape the drawing and must agree with them.
/// </summary>
public sealed record RectangleAreas(int Index, IReadOnlyList<int> Widths, IReadOnlyList<int> Heights, IReadOnlyList<string> Rows) : IPictureRiddle
{
    private const float Unit = 46f;

    public int Solve()
    {
        var cells = Rows.Select(row => row.Split(' ')).ToArray();
        (int Row, int Column)? asked = null;
        // Widths and heights up to one common scale: the first shown piece's width is taken as 1.
        var widths = new double?[Widths.Count];
        var heights = new double?[Heights.Count];
        var shown = new List<(int Row, int Column, int Area)>();
        for (var row = 0; row < cells.Length; row++)
        {
            for (var column = 0; column < cells[row].Length; column++)
            {
                if (cells[row][column] == "?")
                {
                    asked = (row, column);
                }
                else if (int.TryParse(cells[row][column], out var area))
                {
                    // Keeps picture and numbers in step, and also makes the shown areas agree with
                    // one another, so the spread below needs no check when both sides of a piece
                    // are already known.
                    if (area != Widths[column] * Heights[row])
                    {
                        throw new AmbiguousRiddleException(Index, $"the piece in row {row}, column {column} is drawn with another area");
                    }

                    shown.Add((row, column, area));
                }
            }
        }

        // The search below starts from the first shown piece, so there must be one.
        if (asked is not { } target || shown.Count == 0)
        {
            throw new AmbiguousRiddleException(Index, "nothing is asked or nothing is shown");
        }

        // Any starting width works, because a change of scale multiplies the widths and divides
        // the heights, and the product stays the same. With widths 2 and 3, heights 4 and 5 and
        // shown areas 8, 12 and 10, width 1 gives heights 8 and 10 and a second width of 1.5; the
        // asked piece is 1.5 × 10 = 15, the same as 3 × 5.
        widths[shown[0].Column] = 1;
        // Repeats because a piece may come up before either of its sides is known. A pass that
        // changes something fills at least one empty side, so the loop ends.
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var (row, column, area) in shown)
            {
                if (widths[column] is { } width && heights[row] is null)
                {
                    heights[row] = area / width;
                    changed = true;
                }
                else if (heights[row] is { } height && widths[column] is null)
                {
                    widths[column] = area / height;
                    changed = true;
                }
            }
        }

        // A side still empty means no chain of shown pieces leads from the first one to the asked
        // row or column.
        if (widths[target.Column] is not { } askedWidth || heights[target.Row] is not { } askedHeight)
        {
            throw new AmbiguousRiddleException(Index, "no chain of shown pieces links the asked piece");
        }

        var answer = askedWidth * askedHeight;
        // Divisions such as 1 / 3 leave small floating-point errors, so a result within 1e-9 of a
        // whole number counts as that number.
        return Math.Abs(answer - Math.Round(answer)) < 1e-9
            ? (int)Math.Round(answer)
            : throw new AmbiguousRiddleException(Index, "the asked area is not a whole number");
    }

    public IReadOnlyList<Sentence> Explain()
    {
        var cells = Rows.Select(row => row.Split(' ')).ToArray();
        var shown = new List<(int Row, int Column, int Area)>();
        (int Row, int Column) asked = (0, 0);
        for (var row = 0; row < cells.Length; row++)
        {
            for (var column = 0; column < cells[row].Length; column++)
            {
                if (int.TryParse(cells[row][column], out var area))
                {
                    shown.Add((row, column, area));
                }
                else if (cells[row][column] == "?")
                {
                    asked = (row, column);
                }
            }
        }

        // The drawn sides are one scale that fits the areas; the reasoning follows the same chain the solver does.
        var knownWidths = new HashSet<int> { shown[0].Column };
        var knownHeights = new HashSet<int>();
        var found = new List<Sentence>();
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var (row, column, area) in shown)
            {
                // Add runs only if the other side is known, and returns true only for a side not
                // found before, so a row or column is worded once. For the sides 2 and 4 and the
                // area 8 this gives 8 ÷ 2 = 4.
                if (knownWidths.Contains(column) && knownHeights.Add(row))
                {
                    found.Add(new("RowIsHigh", row + 1, $"{area} ÷ {Widths[column]} = {Heights[row]}"));
                    changed = true;
                }
                else if (knownHeights.Contains(row) && knownWidths.Add(column))
                {
                    found.Add(new("ColumnIsWide", column + 1, $"{area} ÷ {Heights[row]} = {Widths[column]}"));
                    changed = true;
                }
            }
        }

        var steps = new List<Sentence> { new("PiecesShare", shown[0].Column + 1, Widths[shown[0].Column]) };
        // Puts two findings into a sentence, with an odd last one on its own. The findings include
        // sides that the asked piece does not need.
        steps.AddRange(found.Chunk(2).Select(pair => new Sentence("ThenFound", Words.List(pair))));
        steps.Add(new("SoQuestionMarkIs", $"{Widths[asked.Column]} × {Heights[asked.Row]} = {Solve()}"));
        return steps;
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("FieldShown", Heights.Count, Widths.Count),
        new("EachPieceShowsArea"),
        .. Rows.Select((row, i) => new Sentence("RowCells", i + 1, Words.List(row.Split(' ').Select(Words.Cell)))),
        new("WhatArea"),
    ];

    public Scene Draw()
    {
        var scene = new Scene();
        var size = new Vector2(Widths.Sum(), Heights.Sum()) * Unit;
        // The top-left corner of the rectangle when it is centred on the scene; x and y advance
        // from here by the scaled side lengths.
        var corner = new Vector2(Scene.Width / 2f, Scene.Height / 2f) - (size / 2);
        var cells = Rows.Select(row => row.Split(' ')).ToArray();
        scene.Add(new Box(corner + (size / 2), size.X, size.Y, 18, Ink.Wood, Ink.White, 6));
        var y = corner.Y;
        for (var row = 0; row < Heights.Count; row++)
        {
            var x = corner.X;
            for (var column = 0; column < Widths.Count; column++)
            {
                var piece = new Vector2(Widths[column], Heights[row]) * Unit;
                var centre = new Vector2(x, y) + (piece / 2);
                // Leaves a margin of 6 on each side of a piece, so neighbours stand 12 apart and
                // the box behind shows as the cutting lines.
                var inset = piece - new Vector2(12, 12);
                var asked = cells[row][column] == "?";
                scene.Add(new Box(centre, inset.X, inset.Y, 12, asked ? Ink.Tile : Ink.Green, asked ? Ink.Amber : null, asked ? 5 : 0, Raised: false));
                if (asked)
                {
                    scene.Add(Sketch.Question(centre, 76));
                }
                else if (cells[row][column] != "_")
                {
                    // A '_' piece gets its box but no text.
                    scene.Add(Sketch.Text(cells[row][column], centre, 58, Ink.Navy));
                }

                x += piece.X;
            }

            y += Heights[row] * Unit;
        }

        return scene;
    }

}
