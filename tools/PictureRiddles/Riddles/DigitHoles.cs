using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Each number is worth the closed loops in its written digits. The loops are those of the
/// picture font's digits (0, 6, 9 one each, 8 two); the numbers avoid 4, which some faces close and others do not.
/// </summary>
public sealed record DigitHoles(int Index, IReadOnlyList<(string Number, int Value)> Examples, string AskedNumber) : IPictureRiddle
{
    private const float TextSize = 96f;

    public int Solve()
    {
        foreach (var (number, value) in Examples.Append((AskedNumber, 0)))
        {
            if (number.Contains('4'))
            {
                throw new AmbiguousRiddleException(Index, $"{number} has a 4, whose loop depends on the font");
            }

            if (number != AskedNumber && Loops(number) != value)
            {
                throw new AmbiguousRiddleException(Index, $"{number} is shown as {value} but has {Loops(number)} loops");
            }
        }

        return Loops(AskedNumber);
    }

    public Scene Draw()
    {
        var scene = new Scene();
        var rows = Examples.Select(example => (example.Number, Value: (int?)example.Value)).Append((Number: AskedNumber, Value: null)).ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            var y = 90 + (i * 140f);
            // House-number plates: dark digits on a light plate show their loops plainly.
            scene.Add(new Box(new Vector2(330, y), 330, 104, 22, Ink.White, Ink.Muted, 4));
            scene.Add(Sketch.Text(rows[i].Number, new Vector2(330, y), TextSize, Ink.Navy));
            scene.Add(Sketch.Arrow(new Vector2(525, y), new Vector2(610, y), 10, Ink.Teal));
            scene.Add(new Disc(new Vector2(710, y), 52, Ink.Tile, rows[i].Value is null ? Ink.Amber : Ink.Teal, 5));
            scene.Add(rows[i].Value is { } value
                ? Sketch.Text(value.ToString(), new Vector2(710, y), 72)
                : Sketch.Question(new Vector2(710, y), 80));
        }

        return scene;
    }

    private static int Loops(string number) => number.Sum(digit => digit switch
    {
        '0' or '6' or '9' => 1,
        '8' => 2,
        _ => 0,
    });
}
