/*
 * Reads rows of lamps as binary numbers, checks the worked examples against that reading and gives
 * the value of the asked row. Value does the reading for Solve, and Explain ends with Solve's
 * result, so wrong examples stop the explanation too. Describe and Draw use the strings directly
 * and check nothing.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Rows of lamps, lit ones written '1', each row worth a number: every lamp is worth twice the
/// lamp to its right. The examples show the first values; the rest follow the doubling.
/// </summary>
public sealed record BinaryLamps(int Index, IReadOnlyList<(string Lamps, int Value)> Examples, string AskedRow) : IPictureRiddle
{
    private const float LampRadius = 34f;

    public int Solve()
    {
        foreach (var (lamps, value) in Examples)
        {
            if (Value(lamps) != value)
            {
                throw new AmbiguousRiddleException(Index, $"row {lamps} is shown as {value}, its lamps are worth {Value(lamps)}");
            }
        }

        return Value(AskedRow);
    }

    public IReadOnlyList<Sentence> Explain()
    {
        // Worths run from the leftmost lamp down to 1, so six lamps give 32, 16, 8, 4, 2, 1. Lit
        // looks them up by position, so example rows must be as long as the asked row for their
        // sums to come out right.
        var worths = Enumerable.Range(0, AskedRow.Length).Select(lamp => 1 << (AskedRow.Length - 1 - lamp)).ToList();
        string Lit(string row) => string.Join(" + ", row.Select((lamp, i) => (lamp, i)).Where(item => item.lamp == '1').Select(item => worths[item.i]));
        // A row with a single lit lamp would only read like "8 = 8", so it is passed over; of the
        // rest the last two are worded, here 8 + 4 + 1 = 13 and 16 + 2 = 18.
        var checks = Examples.Where(example => example.Lamps.Count(lamp => lamp == '1') > 1).TakeLast(2);
        return
        [
            new("LampRule"),
            new("LampWorths", Words.List(worths)),
            new("ExamplesAgree", Words.List(checks.Select(example => $"{Lit(example.Lamps)} = {example.Value}"))),
            new("LastRowLights", $"{Lit(AskedRow)} = {Solve()}"),
        ];
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("LampRowsShown", AskedRow.Length),
        .. Examples.Select(example => new Sentence("LampRowWorth", Lamps(example.Lamps), example.Value)),
        new("LampRowAsked", Lamps(AskedRow)),
        new("WhatIsItWorth"),
    ];

    private static List<object> Lamps(string row) => Words.List(row.Select(lamp => new Sentence(lamp == '1' ? "Lit" : "Dark")));

    public Scene Draw()
    {
        var scene = new Scene();
        var rows = Examples.Select(example => example.Lamps).Append(AskedRow).ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            // Spreads the rows evenly from 70 to 530, so five rows lie 115 apart. At least one
            // example is needed, since a lone row would divide zero by zero.
            var y = 70 + (i * 460f / (rows.Count - 1));
            for (var lamp = 0; lamp < rows[i].Length; lamp++)
            {
                // Six lamps reach x = 555; a seventh, at 647, would run into the equals sign at
                // 660.
                var centre = new Vector2(95 + (lamp * 92), y);
                scene.Add(rows[i][lamp] == '1'
                    ? new Disc(centre, LampRadius, Ink.Yellow, Ink.White, 5)
                    : new Disc(centre, LampRadius, Ink.Tile, Ink.Muted, 5));
            }

            scene.Add(Sketch.Text("=", new Vector2(660, y), 72));
            scene.Add(i < Examples.Count
                ? Sketch.Text(Examples[i].Value.ToString(), new Vector2(780, y), 76)
                : Sketch.Question(new Vector2(780, y), 86));
        }

        return scene;
    }

    /// <summary>
    /// Doubles the running value before adding each lamp: 001101 goes 0, 0, 1, 3, 6, 13. Any
    /// character but '1' counts as dark.
    /// </summary>
    private static int Value(string row) => row.Aggregate(0, (value, lamp) => (value * 2) + (lamp == '1' ? 1 : 0));
}
