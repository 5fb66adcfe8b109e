/*
 * Poses a riddle about an invented operation and works out its answer. Solve first checks each
 * example against Apply, which holds the rule, and only then applies it to the asked pair. Explain
 * calls Solve for its closing sentence, so it throws on a bad example too, while Describe and Draw
 * present the shown results unchecked.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// A made-up operation: a ◆ b writes the product, the sum and the difference of a and b one after
/// another. The examples carry their shown results, which must follow that rule.
/// </summary>
public sealed record ConcatOperator(int Index, IReadOnlyList<(int Left, int Right, int Result)> Examples, int AskedLeft, int AskedRight) : IPictureRiddle
{
    private const float TextSize = 80f;

    public int Solve()
    {
        foreach (var (left, right, result) in Examples)
        {
            if (Apply(left, right) != result)
            {
                throw new AmbiguousRiddleException(Index, $"{left} and {right} give {Apply(left, right)}, not the shown {result}");
            }
        }

        return Apply(AskedLeft, AskedRight);
    }

    public IReadOnlyList<Sentence> Explain() =>
    [
        new("DiamondRule"),
        .. Examples.Select(example => new Sentence("DiamondWorking", example.Left, example.Right, Working(example.Left, example.Right), example.Result)),
        new("DiamondWorking", AskedLeft, AskedRight, Working(AskedLeft, AskedRight), Solve()),
    ];

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("DiamondShown"),
        .. Examples.Select(example => new Sentence("DiamondEquals", example.Left, example.Right, Words.Digits(example.Result.ToString()))),
        new("WhatIsDiamond", AskedLeft, AskedRight),
    ];

    /// <summary>
    /// Spells out the three parts in the order Apply joins them, so the two must change together.
    /// </summary>
    private static string Working(int left, int right) =>
        $"{left} × {right} = {left * right}, {left} + {right} = {left + right}, {left} − {right} = {left - right}";

    public Scene Draw()
    {
        var scene = new Scene();
        // The asked pair joins as a last row whose null result makes the loop draw a question
        // mark.
        var rows = Examples.Select(example => (example.Left, example.Right, Result: (int?)example.Result))
            .Append((Left: AskedLeft, Right: AskedRight, Result: null))
            .ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            // Spreads the rows evenly from y = 92 to y = 508; the divisor means at least one
            // example is needed.
            var y = 92 + (i * 416f / (rows.Count - 1));
            scene.Add(Sketch.Text(rows[i].Left.ToString(), new Vector2(140, y), TextSize));
            scene.Add(new Polyline(Sketch.RegularPolygon(new Vector2(235, y), 34, 4), true, Ink.Teal, Ink.Teal, 4));
            scene.Add(Sketch.Text(rows[i].Right.ToString(), new Vector2(330, y), TextSize));
            scene.Add(Sketch.Text("=", new Vector2(430, y), TextSize));
            scene.Add(rows[i].Result is { } result
                ? Sketch.Text(result.ToString(), new Vector2(640, y), TextSize)
                : Sketch.Question(new Vector2(640, y), TextSize + 10));
        }

        return scene;
    }

    /// <summary>
    /// Joins the parts as text, then parses them: 5 and 3 give "15", "8", "2", so 1582. Left must
    /// not be smaller than right, as a minus sign inside the text makes the parse throw, and the
    /// joined digits must fit an int.
    /// </summary>
    private static int Apply(int left, int right) => int.Parse($"{left * right}{left + right}{left - right}");
}
