/*
 * Turns each written scale into a linear equation and passes the set to LinearClues.Solve, whose
 * entry for '?' is the answer. Draw works from the same strings, placing one scale below another.
 * Both paths split a scale at '|' and cut its sides with Items, and both use IsUnknown to tell
 * symbols from weights, so a change to the notation has to suit the equations and the picture
 * alike.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Balanced scales with shapes and numbered weights. Each scale is written "left | right" with
/// items separated by spaces: 'c', 's', 't' for shapes, numbers for weights, '?' for the asked weight.
/// </summary>
public sealed record BalanceScales(int Index, IReadOnlyList<string> Scales) : IPictureRiddle
{
    private const float ItemSize = 76f;
    private const float HalfBeam = 175f;

    public int Solve()
    {
        var clues = Scales.Select(scale =>
        {
            var sides = scale.Split('|');
            var left = Items(sides[0]);
            var right = Items(sides[1]);
            // Symbols are gathered on the left of the equation: one on the left pan counts +1, one
            // on the right pan -1. "c c 3 | s 9" gives c = 2 and s = -1.
            var coefficients = LinearClues.Count(left.Where(IsUnknown).Select(item => item[0]));
            foreach (var (symbol, count) in LinearClues.Count(right.Where(IsUnknown).Select(item => item[0]), -1))
            {
                // A symbol found only on the right has no entry yet and starts from 0; one found
                // on both sides is netted, so "c c | c 5" leaves c = 1.
                coefficients[symbol] = coefficients.GetValueOrDefault(symbol) + count;
            }

            // Plain weights go to the other side of the equation, right minus left: "c c 3 | s 9"
            // totals 9 - 3 = 6, so 2c - s = 6.
            return (coefficients, right.Where(item => !IsUnknown(item)).Sum(int.Parse) - left.Where(item => !IsUnknown(item)).Sum(int.Parse));
        });
        return LinearClues.Solve(Index, [.. clues])['?'];
    }

    public Scene Draw()
    {
        var scene = new Scene();
        for (var i = 0; i < Scales.Count; i++)
        {
            var sides = Scales[i].Split('|');
            // Pivots fall at y = 58, 243, 428 and so on; a stand reaches 130 below its pivot,
            // which leaves 55 before the next beam.
            scene.Add(Scale(new Vector2(Scene.Width / 2f, 58 + (i * 185)), Items(sides[0]), Items(sides[1])));
        }

        return scene;
    }

    /// <summary>
    /// The spaces around '|' would otherwise yield empty items, and IsUnknown would throw on
    /// reading their first character.
    /// </summary>
    private static string[] Items(string side) => side.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Only the first character decides, so '?' counts as an unknown like the shapes, and a weight
    /// must begin with a digit, not a sign.
    /// </summary>
    private static bool IsUnknown(string item) => !char.IsDigit(item[0]);

    private static IEnumerable<Shape> Scale(Vector2 pivot, string[] left, string[] right)
    {
        var shapes = new List<Shape>
        {
            new Polyline([pivot, pivot + new Vector2(-40, 130), pivot + new Vector2(40, 130)], true, Ink.Muted, Ink.Muted, 6),
            new Polyline([pivot - new Vector2(HalfBeam, 0), pivot + new Vector2(HalfBeam, 0)], false, null, Ink.White, 10),
            new Disc(pivot, 12, Ink.White),
        };
        shapes.AddRange(Pan(pivot - new Vector2(HalfBeam, 0), left));
        shapes.AddRange(Pan(pivot + new Vector2(HalfBeam, 0), right));
        return shapes;
    }

    private static IEnumerable<Shape> Pan(Vector2 hook, string[] items)
    {
        var panY = hook.Y + 100;
        var shapes = new List<Shape>
        {
            new Polyline([new(hook.X - 86, panY), hook, new(hook.X + 86, panY)], false, null, Ink.Muted, 4),
            new Polyline([new(hook.X - 96, panY), new(hook.X + 96, panY), new(hook.X + 74, panY + 16), new(hook.X - 74, panY + 16)], true, Ink.White, Ink.White, 4),
        };
        for (var i = 0; i < items.Length; i++)
        {
            // Centres the row on the hook: three items sit at -82, 0 and +82, two at -41 and +41.
            // The last term keeps them 4 above the pan.
            var centre = new Vector2(hook.X + ((i - ((items.Length - 1) / 2f)) * (ItemSize + 6)), panY - (ItemSize / 2) - 4);
            shapes.AddRange(Item(items[i], centre));
        }

        return shapes;
    }

    /// <summary>
    /// The "?" arm must come first, because IsUnknown is also true for it and would send it to the
    /// shape icons.
    /// </summary>
    private static IEnumerable<Shape> Item(string item, Vector2 centre) => item switch
    {
        "?" => Weight(centre, Ink.Amber, Sketch.Question(centre + new Vector2(0, 6), 58)),
        _ when IsUnknown(item) => [SymbolIcons.Draw(item[0], centre, ItemSize)],
        _ => Weight(centre, Ink.Muted, Sketch.Text(item, centre + new Vector2(0, 6), 54)),
    };

    // A weight is a trapezoid with a handle, the number on its face.
    private static IEnumerable<Shape> Weight(Vector2 centre, Ink rim, Label label) =>
    [
        new Disc(centre + new Vector2(0, -ItemSize * 0.4f), 11, null, rim, 6),
        new Polyline(
            [centre + new Vector2(-28, -24), centre + new Vector2(28, -24), centre + new Vector2(38, 36), centre + new Vector2(-38, 36)],
            true, Ink.Tile, rim, 5),
        label,
    ];
}
