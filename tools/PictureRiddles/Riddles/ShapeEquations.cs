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
        return AskedProduct.Aggregate(1, (product, symbol) => product * values[symbol]);
    }

    public IReadOnlyList<string> Explain()
    {
        var values = new Dictionary<char, int>();
        var steps = new List<string>();
        foreach (var (symbols, total) in Sums)
        {
            var counts = LinearClues.Count(symbols);
            var (symbol, count) = counts.Single(term => !values.ContainsKey(term.Key));
            var known = counts.Where(term => values.ContainsKey(term.Key)).Sum(term => term.Value * values[term.Key]);
            values[symbol] = (total - known) / count;
            var working = (known, count) switch
            {
                (0, 1) => $"{total}",
                (0, _) => $"{total} ÷ {count} = {values[symbol]}",
                (_, 1) => $"{total} − {known} = {values[symbol]}",
                _ => $"({total} − {known}) ÷ {count} = {values[symbol]}",
            };
            steps.Add($"{Capitalised(Shapes(symbols))} make {total}, so a {Name(symbol)} is {working}.");
        }

        steps.Add($"{Capitalised(string.Join(" times ", AskedProduct.Select(symbol => $"a {Name(symbol)}")))} is {string.Join(" × ", AskedProduct.Select(symbol => values[symbol]))} = {Solve()}.");
        return steps;
    }

    public string Describe() =>
        "Shapes stand for numbers. " +
        string.Concat(Sums.Select(sum => $"{Capitalised(Shapes(sum.Symbols))} added together make {sum.Total}. ")) +
        $"What is {string.Join(" times ", AskedProduct.Select(symbol => $"a {Name(symbol)}"))}?";

    private static string Shapes(string symbols) => Words.List(LinearClues.Count(symbols).Select(term =>
        term.Value == 1 ? $"a {Name(term.Key)}" : $"{(term.Value == 2 ? "two" : term.Value == 3 ? "three" : term.Value.ToString())} {Name(term.Key)}s"));

    private static string Name(char symbol) => symbol switch
    {
        'c' => "circle",
        's' => "square",
        _ => "triangle",
    };

    private static string Capitalised(string text) => char.ToUpperInvariant(text[0]) + text[1..];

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

            var y = 92 + (i * 416f / (rows.Count - 1));
            scene.Add(RowItem.RowEndingAt(EqualsX - 50, y, 22, [.. items]));
            scene.Add(Sketch.Text("=", new(EqualsX, y), TextSize));
            scene.Add(rows[i].Result.Draw(new(EqualsX + 130, y)));
        }

        return scene;
    }
}
