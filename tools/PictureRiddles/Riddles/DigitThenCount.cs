using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Each number is described group by group as the digit followed by how many times it repeats:
/// 8 becomes 81, 77 becomes 72. The examples carry their shown descriptions.
/// </summary>
public sealed record DigitThenCount(int Index, IReadOnlyList<(string Number, string Description)> Examples, string Asked) : IPictureRiddle
{
    private const float TextSize = 60f;

    public int Solve()
    {
        foreach (var (number, description) in Examples)
        {
            if (RunLength.DigitThenCount(number) != description)
            {
                throw new AmbiguousRiddleException(Index, $"{number} is described as {RunLength.DigitThenCount(number)}, not {description}");
            }

            if (RunLength.CountThenDigit(number) == description)
            {
                throw new AmbiguousRiddleException(Index, $"{number} reads the same both ways and does not show the order");
            }
        }

        return int.Parse(RunLength.DigitThenCount(Asked));
    }

    public Scene Draw()
    {
        var scene = new Scene();
        var rows = Examples.Select(example => (example.Number, Description: (string?)example.Description)).Append((Number: Asked, Description: null)).ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            var y = 70 + (i * 460f / (rows.Count - 1));
            scene.Add(Sketch.Text(Spaced(rows[i].Number), new Vector2(265, y), TextSize));
            scene.Add(Sketch.Arrow(new Vector2(505, y), new Vector2(575, y), 9, Ink.Teal));
            scene.Add(rows[i].Description is { } description
                ? Sketch.Text(description, new Vector2(720, y), TextSize)
                : Sketch.Question(new Vector2(720, y), TextSize + 14));
        }

        return scene;
    }

    private static string Spaced(string digits) => string.Join("\u2009", digits.ToCharArray());
}
