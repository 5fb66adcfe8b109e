/*
 * Builds a puzzle from chains of digit cards in which a card follows from the one before through
 * RunLength.CountThenDigit. Solve first proves that the example chains obey that rule and that
 * neither of two misreadings, DigitThenCount and WholeCount, explains them too; then it applies
 * the rule AskedSteps times to AskedStart. Explain words the same links one by one, Describe nests
 * them into one sentence per chain, and Draw lays the chains out as rows with shared column
 * widths.
 */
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
        // Pairs each card with its successor within its own chain, so no link runs from the end of
        // one chain to the start of the next.
        var links = ExampleChains.SelectMany(chain => chain.Zip(chain.Skip(1))).ToList();
        var broken = links.FirstOrDefault(link => RunLength.CountThenDigit(link.First) != link.Second);
        if (broken != default)
        {
            throw new AmbiguousRiddleException(Index, $"{broken.First} is not read as {broken.Second}");
        }

        // One link that a misreading gets wrong is enough to rule it out. The link from 31 to 1311
        // rules out digit before count, which gives 3111, but not the whole-card count, which also
        // gives 1311; going on from 1311 to 111321 does, as the whole-card count gives 3113. With
        // no links at all both tests hold and the riddle is refused.
        if (links.All(link => DigitThenCount(link.First) == link.Second) || links.All(link => WholeCount(link.First) == link.Second))
        {
            throw new AmbiguousRiddleException(Index, "the examples do not fix how a card is read");
        }

        // The fold ignores the range's values and uses only its length as the number of readings.
        // Cards grow quickly, and one beyond the int range makes the parse throw.
        return int.Parse(Enumerable.Range(0, AskedSteps).Aggregate(AskedStart, (card, _) => RunLength.CountThenDigit(card)));
    }

    public IReadOnlyList<Sentence> Explain()
    {
        // "one 3 and two 1s": each run's count and digit make one text, as the languages word counts differently.
        static List<object> Reading(string card) => Words.List(RunLength.CountThenDigit(card).Chunk(2).Select(pair => new Sentence($"Run{pair[0]}", pair[1].ToString())));
        static Sentence Link(string from, string to) => new("CardReads", from, Reading(from), to);
        var steps = new List<Sentence> { new("CardRule") };
        var first = ExampleChains[0];
        // The first chain is explained link by link; later chains only get one sentence listing
        // their cards.
        steps.AddRange(first.Zip(first.Skip(1), Link));
        steps.AddRange(ExampleChains.Skip(1).Select(chain => new Sentence("ChainWorksSame", string.Join(" → ", chain))));
        var card = AskedStart;
        for (var step = 0; step < AskedSteps; step++)
        {
            var next = RunLength.CountThenDigit(card);
            steps.Add(step == AskedSteps - 1 ? new("CardReadsAsked", card, Reading(card), next) : Link(card, next));
            card = next;
        }

        return steps;
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("ChainsShown"),
        .. ExampleChains.Select((chain, i) => new Sentence("ChainShown", i + 1, Then(chain.Select(card => (object)Words.Digits(card))))),
        new("LastChainShown", Then([Words.Digits(AskedStart), .. Enumerable.Repeat(new Sentence("ABlankCard"), AskedSteps - 1), new Sentence("AQuestionMark")])),
        new("WhatIsLastCard"),
    ];

    // "a, then b, then c": cards in a chain, each made from the one before.
    private static object Then(IEnumerable<object> cards) => cards.Reverse().Aggregate((later, card) => new Sentence("ThenCard", card, later));

    public Scene Draw()
    {
        var scene = new Scene();
        var rows = ExampleChains
            .Append([AskedStart, .. Enumerable.Repeat("", AskedSteps - 1), "?"])
            .ToList();
        var columns = rows.Max(row => row.Count);
        // A column is as wide as its widest card in any row that reaches it, which keeps cards and
        // arrows lined up across chains of different length.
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
                    // The arrow keeps 14 clear of the cards at both ends, leaving 48 of the 76
                    // between them.
                    scene.Add(Sketch.Arrow(new Vector2(x + 14, y), new Vector2(x + ArrowSpace - 14, y), 6, Ink.Teal));
                    x += ArrowSpace;
                }
            }
        }

        return scene;
    }

    /// <summary>
    /// Short, blank and asked cards still get at least 60 + 44 = 104.
    /// </summary>
    private static float CardWidth(string card) => Math.Max(TextWidth.Estimate(card, TextSize), 60) + CardPadding;

    /// <summary>
    /// Swaps the two characters of each count and digit pair, so 31, read as 1311, becomes 3111.
    /// Cutting into pairs relies on runs of at most nine equal digits, whose count is one
    /// character.
    /// </summary>
    private static string DigitThenCount(string digits) =>
        string.Concat(RunLength.CountThenDigit(digits).Chunk(2).Select(pair => $"{pair[1]}{pair[0]}"));

    /// <summary>
    /// Counts a digit over the whole card, in order of first appearance: 1311 gives three 1s and
    /// one 3, so 3113.
    /// </summary>
    private static string WholeCount(string digits) =>
        string.Concat(digits.Distinct().Select(digit => $"{digits.Count(other => other == digit)}{digit}"));
}
