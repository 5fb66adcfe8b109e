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
