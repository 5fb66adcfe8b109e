using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>Two dice added together; the answer is the number of pips drawn.</summary>
public sealed record DiceSum(int Index, IReadOnlyList<int> Faces) : IPictureRiddle
{
    private const float DieSize = 246f;
    private const float SignSize = 96f;

    public int Solve() => Faces.Sum(face => DicePips.Layout(face).Count);

    public IReadOnlyList<string> Explain() =>
    [
        $"The dice show {Words.List(Faces.Select(face => $"{DicePips.Layout(face).Count} pips"))}.",
        $"{string.Join(" + ", Faces.Select(face => DicePips.Layout(face).Count))} = {Solve()}.",
    ];

    public string Describe() =>
        $"{Faces.Count} dice added together, showing {Words.List(Faces)} pips. What is the sum?";

    public Scene Draw()
    {
        var items = new List<RowItem>();
        foreach (var face in Faces)
        {
            if (items.Count > 0)
            {
                items.Add(RowItem.Text("+", SignSize));
            }

            items.Add(new RowItem(DieSize, centre => Sketch.Die(centre, DieSize, face)));
        }

        items.Add(RowItem.Text("=", SignSize));
        items.Add(RowItem.Question(120));
        return new Scene().Add(RowItem.Row(300, 20, [.. items]));
    }
}
