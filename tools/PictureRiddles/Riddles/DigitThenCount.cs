using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Each number is described group by group as the digit followed by how many times it repeats:
/// 8 becomes 81, 77 becomes 72. The examples carry their shown descriptions.
/// </summary>
public sealed record DigitThenCount(int Index, IReadOnlyList<(string Number, string Description)> Examples, string Asked) : IPictureRiddle
{
    private const float TextSize = 56f;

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
            scene.Add(Sketch.Text(Spaced(rows[i].Number), new Vector2(255, y), TextSize));
            scene.Add(Sketch.Arrow(new Vector2(478, y), new Vector2(545, y), 9, Ink.Teal));
            scene.Add(rows[i].Description is { } description
                ? Sketch.Text(Pairs(description), new Vector2(730, y), TextSize)
                : Sketch.Question(new Vector2(730, y), TextSize + 14));
        }

        return scene;
    }

    private static string Spaced(string digits) => string.Join("\u2009", digits.ToCharArray());

    // The description is shown in digit-and-count pairs, which is what the player must discover.
    private static string Pairs(string description) => string.Join(" ", description.Chunk(2).Select(pair => new string(pair)));
}
