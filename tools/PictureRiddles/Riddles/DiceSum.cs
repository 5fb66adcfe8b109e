/*
 * Builds a dice addition riddle whose answer comes from counting the pips in each face's layout,
 * not from adding the face numbers. Solve and Explain share that count, whereas Describe names the
 * faces as given.
 */
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>Two dice added together; the answer is the number of pips drawn.</summary>
public sealed record DiceSum(int Index, IReadOnlyList<int> Faces) : IPictureRiddle
{
    private const float DieSize = 246f;
    private const float SignSize = 96f;

    public int Solve() => Faces.Sum(face => DicePips.Layout(face).Count);

    public IReadOnlyList<Sentence> Explain() =>
    [
        new("DiceShow", Words.List(Faces.Select(face => DicePips.Layout(face).Count))),
        new("Working", $"{string.Join(" + ", Faces.Select(face => DicePips.Layout(face).Count))} = {Solve()}"),
    ];

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("DiceShown", Faces.Count, Words.List(Faces)),
        new("WhatIsTheSum"),
    ];

    public Scene Draw()
    {
        var items = new List<RowItem>();
        foreach (var face in Faces)
        {
            // The list is empty only before the first die, so a plus sign lands between dice and
            // never in front: two dice give die, +, die, then = and the question mark.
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
