/*
 * Computes a number pyramid upwards from its bottom row and turns it into an answer, worded steps,
 * a spoken description and a picture. Solve and Explain build the rows the same way, but only
 * Solve compares the sums with the numbers shown higher up. Cells splits a row's text for them and
 * for Draw, with level 0 at the bottom.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Each block is the sum of the two blocks under it. Rows from the bottom up, numbers
/// separated by spaces, '_' for a block left empty and '?' for the top asked.
/// </summary>
public sealed record NumberPyramid(int Index, IReadOnlyList<string> RowsFromBottom) : IPictureRiddle
{
    private const float BlockWidth = 150f;
    private const float BlockHeight = 104f;

    public int Solve()
    {
        // The bottom row must consist of numbers only, since a '_' or '?' here fails to parse.
        var row = Cells(0).Select(cell => int.Parse(cell)).ToList();
        for (var level = 1; level < RowsFromBottom.Count; level++)
        {
            // Pairs each block with its right neighbour, so a row comes out one shorter than the
            // row below: 3 1 4 gives 4 5, and that gives 9.
            row = [.. row.Zip(row.Skip(1), (left, right) => left + right)];
            var shown = Cells(level);
            for (var i = 0; i < shown.Length; i++)
            {
                // Blank and asked blocks do not parse and are skipped, so just the shown numbers
                // are compared with the sums.
                if (int.TryParse(shown[i], out var value) && value != row[i])
                {
                    throw new AmbiguousRiddleException(Index, $"block {i} of row {level} shows {value}, the sum below is {row[i]}");
                }
            }
        }

        // Throws unless one block is left, which needs as many levels as the bottom row has
        // blocks.
        return row.Single();
    }

    public IReadOnlyList<Sentence> Explain()
    {
        var steps = new List<Sentence> { new("PyramidRule") };
        var row = Cells(0).Select(int.Parse).ToList();
        for (var level = 1; level < RowsFromBottom.Count; level++)
        {
            // Words the sums from the lower row, so it has to come before row is replaced by the
            // next one.
            var sums = row.Zip(row.Skip(1), (left, right) => $"{left} + {right} = {left + right}").ToList();
            row = [.. row.Zip(row.Skip(1), (left, right) => left + right)];
            steps.Add(level == RowsFromBottom.Count - 1 ? new("PyramidTop", sums.Single()) : new("PyramidRow", level + 1, Words.List(sums)));
        }

        return steps;
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("PyramidShown"),
        .. RowsFromBottom.Take(RowsFromBottom.Count - 1).Select((line, level) =>
            new Sentence(level == 0 ? "PyramidBottomRow" : "PyramidNextRow", Words.List(line.Split(' ').Select(Words.Cell)))),
        new("PyramidTopAsked"),
        new("WhatNumberIsIt"),
    ];

    public Scene Draw()
    {
        var scene = new Scene();
        for (var level = 0; level < RowsFromBottom.Count; level++)
        {
            var cells = Cells(level);
            var y = 520 - (level * (BlockHeight + 6)) - (BlockHeight / 2);
            for (var i = 0; i < cells.Length; i++)
            {
                // Centres the row on the scene. Three blocks lie at -156, 0 and 156 from the
                // middle and two at -78 and 78, so a block rests over the joint of the two it
                // sums.
                var centre = new Vector2((Scene.Width / 2f) + ((i - ((cells.Length - 1) / 2f)) * (BlockWidth + 6)), y);
                // Sandstone blocks of a pyramid, the asked top one in the game's own tile.
                scene.Add(cells[i] switch
                {
                    "?" => Sketch.HiddenTile(centre, BlockWidth, BlockHeight, 80),
                    "_" => [new Box(centre, BlockWidth, BlockHeight, 12, Ink.Wood)],
                    var number => [new Box(centre, BlockWidth, BlockHeight, 12, Ink.Wood), Sketch.Text(number, centre, 72, Ink.Navy)],
                });
            }
        }

        return scene;
    }

    private string[] Cells(int level) => RowsFromBottom[level].Split(' ');
}
