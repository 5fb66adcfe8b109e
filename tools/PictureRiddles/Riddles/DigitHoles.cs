/*
 * Poses a riddle in which a number's worth is the count of closed loops in its digits. Solve
 * validates the numbers and examples, then rejects the riddle if a rival counting rule also fits,
 * and only then answers with Loops. Explain relies on Solve for the answer and so throws for the
 * same riddles, while Describe and Draw show the data without checking it.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Each number is worth the closed loops in its written digits. The loops are those of the
/// picture font's digits (0, 6, 9 one each, 8 two); the numbers avoid 4, which some faces close and others do not.
/// The examples mix their digits so that counting even digits, large digits, odd digits, loop digits once
/// each, or digits with a curve fails on at least one of them.
/// </summary>
public sealed record DigitHoles(int Index, IReadOnlyList<(string Number, int Value)> Examples, string AskedNumber) : IPictureRiddle
{
    private const float TextSize = 96f;

    /// <summary>
    /// Wrong rules a solver might plausibly guess; each must fail on at least one example. "Loop
    /// digits once each" differs from the real rule only at an 8: 88 has four loops but two loop
    /// digits, so some example needs an 8.
    /// </summary>
    private static readonly (string Name, Func<string, int> Rule)[] RivalRules =
    [
        ("even digits", number => number.Count(digit => (digit - '0') % 2 == 0)),
        ("odd digits", number => number.Count(digit => (digit - '0') % 2 == 1)),
        ("digits from 5 up", number => number.Count(digit => digit >= '5')),
        ("loop digits once each", number => number.Count(digit => "0689".Contains(digit))),
        ("digits with a curve", number => number.Count(digit => "0235689".Contains(digit))),
    ];

    public int Solve()
    {
        // The asked number joins the loop so that it is checked for a 4 as well; its 0 is only a
        // filler, which the second test skips.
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

        foreach (var (name, rule) in RivalRules)
        {
            // A rival is refused only when it matches all the examples, so one mismatch clears it.
            // With no examples this holds trivially and the first rival already throws.
            if (Examples.All(example => rule(example.Number) == example.Value))
            {
                throw new AmbiguousRiddleException(Index, $"counting {name} fits the examples too");
            }
        }

        return Loops(AskedNumber);
    }

    public IReadOnlyList<Sentence> Explain()
    {
        Sentence Working(string number)
        {
            // Keeps the digits that have loops, repeats included, so the cases below choose by
            // number of digits, not of loops. 18 keeps one digit though it has two loops; 688
            // keeps three and reads "1 + 2 + 2 = 5".
            var loops = number.Where(digit => Loops(digit.ToString()) > 0).ToList();
            return loops.Count switch
            {
                0 => new("HasNoLoops", number),
                1 => new("HasLoopsInDigit", number, Loops(number), loops[0].ToString()),
                _ => new("HasLoopsInDigits", number, $"{string.Join(" + ", loops.Select(digit => Loops(digit.ToString())))} = {Loops(number)}", Words.List(loops.Select(digit => digit.ToString()))),
            };
        }

        // The example workings are nested as arguments of one sentence rather than listed as
        // separate steps.
        return
        [
            new("LoopRule"),
            new("LoopExamples", [.. Examples.Select(example => (object)Working(example.Number))]),
            new("SoTheAnswerIs", Working(AskedNumber), Solve()),
        ];
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("HouseNumbersShown"),
        .. Examples.Select(example => new Sentence("HouseNumberWorth", Words.Digits(example.Number), example.Value)),
        new("WhatIsHouseNumberWorth", Words.Digits(AskedNumber)),
    ];

    public Scene Draw()
    {
        var scene = new Scene();
        var rows = Examples.Select(example => (example.Number, Value: (int?)example.Value)).Append((Number: AskedNumber, Value: null)).ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            // Rows sit at a fixed 140 apart, so three examples and the asked number end at y =
            // 510; more rows need a smaller step.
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
