/*
 * Poses sums of shapes as clues and asks for the product of two shapes. Solve hands the counted
 * clues to LinearClues and multiplies the values it returns, while Explain works out the values
 * itself, one clue at a time, and takes just the final product from Solve. Explain therefore
 * depends on the order of Sums. Describe and Draw show the same clues in words and as rows of
 * icons.
 */
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Shapes stand for numbers: sums of shapes with their totals, then a product of two shapes asked.
/// Each clue is the run of symbols added ('c', 's', 't') and its total.
/// </summary>
public sealed record ShapeEquations(int Index, IReadOnlyList<(string Symbols, int Total)> Sums, string AskedProduct) : IPictureRiddle
{
    private const float IconSize = 78f;
    private const float TextSize = 76f;
    private const float EqualsX = 620f;

    public int Solve()
    {
        var values = LinearClues.Solve(Index, [.. Sums.Select(sum => (LinearClues.Count(sum.Symbols), sum.Total))]);
        // Starts from 1 and multiplies once per symbol, so a repeated symbol is squared.
        return AskedProduct.Aggregate(1, (product, symbol) => product * values[symbol]);
    }

    public IReadOnlyList<Sentence> Explain()
    {
        var values = new Dictionary<char, int>();
        var steps = new List<Sentence>();
        foreach (var (symbols, total) in Sums)
        {
            var counts = LinearClues.Count(symbols);
            // A clue must bring in exactly one shape not yet valued, otherwise Single throws. The
            // clues have to be ordered so that each builds on those before it.
            var (symbol, count) = counts.Single(term => !values.ContainsKey(term.Key));
            var known = counts.Where(term => values.ContainsKey(term.Key)).Sum(term => term.Value * values[term.Key]);
            // Takes the known shapes off the total and shares the rest among the new ones. If a
            // circle is 4, a circle and two triangles making 10 give (10 − 4) ÷ 2 = 3. This is
            // integer division, so the rest must divide evenly for the working to hold.
            values[symbol] = (total - known) / count;
            // Leaves out the steps that do nothing: no subtraction when nothing known is in the
            // clue, no division when the new shape occurs once.
            var working = (known, count) switch
            {
                (0, 1) => $"{total}",
                (0, _) => $"{total} ÷ {count} = {values[symbol]}",
                (_, 1) => $"{total} − {known} = {values[symbol]}",
                _ => $"({total} − {known}) ÷ {count} = {values[symbol]}",
            };
            steps.Add(new("ShapesMake", Shapes(symbols), total, One(symbol), working));
        }

        var (first, second) = AskedPair();
        steps.Add(new("ShapeProductIs", One(first), One(second), $"{values[first]} × {values[second]} = {Solve()}"));
        return steps;
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("ShapesStandForNumbers"),
        .. Sums.Select(sum => new Sentence("ShapesAddUpTo", Shapes(sum.Symbols), sum.Total)),
        new("WhatIsTimes", One(AskedPair().First), One(AskedPair().Second)),
    ];

    /// <summary>
    /// The texts have room for two factors, so a product of any other length is refused here,
    /// although Solve could multiply it.
    /// </summary>
    private (char First, char Second) AskedPair() =>
        AskedProduct.Length == 2 ? (AskedProduct[0], AskedProduct[1]) : throw new AmbiguousRiddleException(Index, "the asked product is not of two shapes");

    // "a circle and two squares": each shape's count and name make one text, as the languages word them differently.
    private static List<object> Shapes(string symbols) => Words.List(LinearClues.Count(symbols).Select(term =>
        term.Value == 1 ? One(term.Key) : new Sentence(term.Value switch { 2 => "Two", 3 => "Three", _ => $"{term.Value}" } + Name(term.Key) + "s")));

    private static Sentence One(char symbol) => new("A" + Name(symbol));

    /// <summary>
    /// Any symbol other than 'c' and 's' is worded as a triangle.
    /// </summary>
    private static string Name(char symbol) => symbol switch
    {
        'c' => "Circle",
        's' => "Square",
        _ => "Triangle",
    };

    public Scene Draw()
    {
        var scene = new Scene();
        var rows = Sums.Select(sum => (sum.Symbols, Operator: "+", Result: RowItem.Text(sum.Total.ToString(), TextSize)))
            .Append((Symbols: AskedProduct, Operator: "×", Result: RowItem.Question(TextSize + 10)))
            .ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            var items = new List<RowItem>();
            foreach (var symbol in rows[i].Symbols)
            {
                if (items.Count > 0)
                {
                    items.Add(RowItem.Text(rows[i].Operator, TextSize));
                }

                items.Add(SymbolIcons.Item(symbol, IconSize));
            }

            // Spreads the rows evenly from 92 to 508: two clues and the question lie at 92, 300
            // and 508. At least one clue is needed, as the divisor is the number of rows less one.
            var y = 92 + (i * 416f / (rows.Count - 1));
            // Rows end at a fixed x rather than being centred, so the equals signs stand in one
            // column however many shapes a clue has.
            scene.Add(RowItem.RowEndingAt(EqualsX - 50, y, 22, [.. items]));
            scene.Add(Sketch.Text("=", new(EqualsX, y), TextSize));
            scene.Add(rows[i].Result.Draw(new(EqualsX + 130, y)));
        }

        return scene;
    }
}
