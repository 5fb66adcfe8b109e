using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Chains of cards where each card writes down the one before it read aloud run by run: "one 3, one 1" makes
/// 31 into 1311. The example chains must rule out saying the digit before the count and counting a digit over
/// the whole card; the asked chain starts from another card and asks the card a few links later.
/// </summary>
public sealed record ReadAloud(int Index, IReadOnlyList<IReadOnlyList<string>> ExampleChains, string AskedStart, int AskedSteps) : IPictureRiddle
{
    private const float TextSize = 56f;
    private const float CardHeight = 90f;
    private const float CardPadding = 44f;
    private const float ArrowSpace = 76f;
    private const float RowGap = 150f;

    public int Solve()
    {
        var links = ExampleChains.SelectMany(chain => chain.Zip(chain.Skip(1))).ToList();
        var broken = links.FirstOrDefault(link => RunLength.CountThenDigit(link.First) != link.Second);
        if (broken != default)
        {
            throw new AmbiguousRiddleException(Index, $"{broken.First} is not read as {broken.Second}");
        }

        if (links.All(link => DigitThenCount(link.First) == link.Second) || links.All(link => WholeCount(link.First) == link.Second))
        {
            throw new AmbiguousRiddleException(Index, "the examples do not fix how a card is read");
        }

        return int.Parse(Enumerable.Range(0, AskedSteps).Aggregate(AskedStart, (card, _) => RunLength.CountThenDigit(card)));
    }

    public IReadOnlyList<string> Explain()
    {
        static string Reading(string card) => Words.List(RunLength.CountThenDigit(card).Chunk(2).Select(pair => $"{Count(pair[0] - '0')} {pair[1]}{(pair[0] == '1' ? "" : "s")}"));
        static string Link(string from, string to) => $"{from} is {Reading(from)}, so {to}.";
        var steps = new List<string> { "Each card reads the card before it aloud, run by run: how many, then which digit." };
        var first = ExampleChains[0];
        steps.AddRange(first.Zip(first.Skip(1), Link));
        steps.AddRange(ExampleChains.Skip(1).Select(chain => $"{string.Join(" → ", chain)} works the same way."));
        var card = AskedStart;
        for (var step = 0; step < AskedSteps; step++)
        {
            var next = RunLength.CountThenDigit(card);
            steps.Add(step == AskedSteps - 1 ? $"{card} is {Reading(card)}, so the question mark is {next}." : Link(card, next));
            card = next;
        }

        return steps;
    }

    public string Describe() =>
        "Chains of cards; each card is made from the card before it. " +
        string.Concat(ExampleChains.Select((chain, i) => $"Chain {i + 1}: {string.Join(", then ", chain.Select(Words.Digits))}. ")) +
        $"The last chain: {Words.Digits(AskedStart)}, then {string.Concat(Enumerable.Repeat("a blank card, then ", AskedSteps - 1))}a question mark. " +
        "What is the last card?";

    private static string Count(int count) => count switch
    {
        1 => "one",
        2 => "two",
        3 => "three",
        _ => count.ToString(),
    };

    public Scene Draw()
    {
        var scene = new Scene();
        var rows = ExampleChains
            .Append([AskedStart, .. Enumerable.Repeat("", AskedSteps - 1), "?"])
            .ToList();
        var columns = rows.Max(row => row.Count);
        var widths = Enumerable.Range(0, columns)
            .Select(column => rows.Where(row => column < row.Count).Max(row => CardWidth(row[column])))
            .ToList();
        var left = (Scene.Width - widths.Sum() - ((columns - 1) * ArrowSpace)) / 2;
        for (var i = 0; i < rows.Count; i++)
        {
            var y = (Scene.Height / 2f) + ((i - ((rows.Count - 1) / 2f)) * RowGap);
            var x = left;
            for (var column = 0; column < rows[i].Count; column++)
            {
                var centre = new Vector2(x + (widths[column] / 2), y);
                var card = rows[i][column];
                IEnumerable<Shape> tile = card switch
                {
                    "?" => Sketch.HiddenTile(centre, widths[column], CardHeight, 72),
                    "" => [Sketch.BlankTile(centre, widths[column], CardHeight)],
                    _ => Sketch.NumberTile(centre, widths[column], CardHeight, card, TextSize),
                };
                scene.Add(tile);
                x += widths[column];
                if (column < rows[i].Count - 1)
                {
                    scene.Add(Sketch.Arrow(new Vector2(x + 14, y), new Vector2(x + ArrowSpace - 14, y), 6, Ink.Teal));
                    x += ArrowSpace;
                }
            }
        }

        return scene;
    }

    private static float CardWidth(string card) => Math.Max(TextWidth.Estimate(card, TextSize), 60) + CardPadding;

    private static string DigitThenCount(string digits) =>
        string.Concat(RunLength.CountThenDigit(digits).Chunk(2).Select(pair => $"{pair[1]}{pair[0]}"));

    private static string WholeCount(string digits) =>
        string.Concat(digits.Distinct().Select(digit => $"{digits.Count(other => other == digit)}{digit}"));
}
