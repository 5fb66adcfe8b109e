using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Each card is read aloud group by group, and the speech bubble writes down what is said: "one 7" is 17,
/// "two 5s" is 25. The examples rule out saying the digit before the count, and counting a digit over the
/// whole number instead of run by run.
/// </summary>
public sealed record ReadAloud(int Index, IReadOnlyList<(string Card, string Said)> Examples, string AskedCard) : IPictureRiddle
{
    private const float RowGap = 111f;
    private const float CardX = 270f;
    private const float BubbleX = 620f;

    public int Solve()
    {
        foreach (var (card, said) in Examples)
        {
            if (RunLength.CountThenDigit(card) != said)
            {
                throw new AmbiguousRiddleException(Index, $"{card} is not read as {said}");
            }
        }

        if (Examples.All(example => DigitThenCount(example.Card) == example.Said) || Examples.All(example => WholeCount(example.Card) == example.Said))
        {
            throw new AmbiguousRiddleException(Index, "the examples do not fix how a card is read");
        }

        return int.Parse(RunLength.CountThenDigit(AskedCard));
    }

    public Scene Draw()
    {
        var scene = new Scene();
        var rows = Examples.Select(example => (example.Card, Said: (string?)example.Said)).Append((Card: AskedCard, Said: null)).ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            var y = 78 + (i * RowGap);
            var (card, said) = rows[i];
            scene.Add(Sketch.NumberTile(new Vector2(CardX, y), TextWidth.Estimate(card, 60) + 50, 84, card, 60));
            var width = said is null ? 150 : TextWidth.Estimate(said, 56) + 56;
            var left = BubbleX - (width / 2);
            // The tail points back at the card, so the bubble reads as the card being spoken.
            // The asked bubble is dark, so its amber mark keeps its contrast.
            var bubble = said is null ? Ink.Tile : Ink.White;
            scene.Add(new Polyline([new(left + 8, y - 16), new(left - 34, y + 6), new(left + 8, y + 18)], true, bubble, said is null ? Ink.Amber : null, 4));
            scene.Add(new Box(new Vector2(BubbleX, y), width, 84, 40, bubble, said is null ? Ink.Amber : null, said is null ? 6 : 0));
            scene.Add(said is null ? Sketch.Question(new Vector2(BubbleX, y), 70) : Sketch.Text(said, new Vector2(BubbleX, y), 56, Ink.Navy));
        }

        return scene;
    }

    private static string DigitThenCount(string digits) =>
        string.Concat(RunLength.CountThenDigit(digits).Chunk(2).Select(pair => $"{pair[1]}{pair[0]}"));

    private static string WholeCount(string digits) =>
        string.Concat(digits.Distinct().Select(digit => $"{digits.Count(other => other == digit)}{digit}"));
}
