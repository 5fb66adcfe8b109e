/*
 * Asks how many sticks a digit takes, with other digits and their counts as examples. Counts and
 * drawing both come from SevenSegments.Of, which gives a digit's segments as letters, so the
 * number under a digit always matches the sticks drawn above it. Draw gives each digit an equal
 * column, shifts one-sided digits with InkShift and turns each letter into a stick with Match.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>Digits laid in matchsticks; under each the number of its sticks, the last one asked.</summary>
public sealed record MatchstickCount(int Index, IReadOnlyList<int> ExampleDigits, int AskedDigit) : IPictureRiddle
{
    /// <summary>
    /// Half the height is 115, close to the width of 116, so upright and level sticks come out
    /// nearly equal: 75 and 76 long once Match has cut 20 from both ends.
    /// </summary>
    private const float DigitWidth = 116f;
    private const float DigitHeight = 230f;
    private const float Top = 60f;

    /// <summary>
    /// The answer depends on the asked digit alone; the examples show the player how to count and
    /// are not checked against anything.
    /// </summary>
    public int Solve() => SevenSegments.Of(AskedDigit).Length;

    public IReadOnlyList<Sentence> Explain() =>
    [
        new("MatchRule"),
        new("Working", Words.List(ExampleDigits.Select(digit => new Sentence("MatchDigitUses", digit, SevenSegments.Of(digit).Length)))),
        new("MatchAsked", AskedDigit, Solve()),
    ];

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("MatchShown"),
        .. ExampleDigits.Select(digit => new Sentence("MatchDigitShown", digit, SevenSegments.Of(digit).Length)),
        new("MatchDigitAsked", AskedDigit),
        new("WhatGoesThere"),
    ];

    public Scene Draw()
    {
        var scene = new Scene();
        // The asked digit must come last: the loop below hides the count at the index equal to
        // ExampleDigits.Count and shows the counts before it.
        var digits = ExampleDigits.Append(AskedDigit).ToList();
        for (var i = 0; i < digits.Count; i++)
        {
            // Adding 0.5 gives the middle of a column: with four digits the centres lie at 1/8,
            // 3/8, 5/8 and 7/8 of the width.
            var x = Scene.Width * (i + 0.5f) / digits.Count;
            scene.Add(SevenSegments.Of(digits[i]).SelectMany(segment => Match(x + InkShift(digits[i]), segment)));
            var countCentre = new Vector2(x, 440);
            scene.Add(i < ExampleDigits.Count
                ? Sketch.NumberTile(countCentre, 120, 110, SevenSegments.Of(digits[i]).Length.ToString(), 76)
                : Sketch.HiddenTile(countCentre, 120, 110, 84));
        }

        return scene;
    }

    // A digit drawn only on its right or left side (a 1) is moved so its matches, not its empty cell, stand over the box.
    private static float InkShift(int digit)
    {
        var segments = SevenSegments.Of(digit);
        var usesLeft = segments.Any(segment => "adefg".Contains(segment));
        var usesRight = segments.Any(segment => "abcdg".Contains(segment));
        // Level segments a, d and g touch both sides, so a digit with one of them is not moved. A
        // 1 made of b and c uses the right side only and moves left by 58, which brings its sticks
        // to the column's centre.
        return usesLeft == usesRight ? 0 : usesRight ? -DigitWidth / 2 : DigitWidth / 2;
    }

    private static IEnumerable<Shape> Match(float centreX, char segment)
    {
        var left = centreX - (DigitWidth / 2);
        var right = centreX + (DigitWidth / 2);
        var middle = Top + (DigitHeight / 2);
        var bottom = Top + DigitHeight;
        // The order of the two points matters, since the coral head is put at the second: level
        // sticks have it on the right, upright ones at the bottom.
        var (from, to) = segment switch
        {
            'a' => (new Vector2(left, Top), new Vector2(right, Top)),
            'b' => (new Vector2(right, Top), new Vector2(right, middle)),
            'c' => (new Vector2(right, middle), new Vector2(right, bottom)),
            'd' => (new Vector2(left, bottom), new Vector2(right, bottom)),
            'e' => (new Vector2(left, middle), new Vector2(left, bottom)),
            'f' => (new Vector2(left, Top), new Vector2(left, middle)),
            'g' => (new Vector2(left, middle), new Vector2(right, middle)),
            _ => throw new ArgumentOutOfRangeException(nameof(segment), segment, "Segments are a to g."),
        };

        // Sticks stop well short of the corners so that each one reads as a separate match and two heads never touch.
        var along = Vector2.Normalize(to - from);
        var start = from + (along * 20);
        var end = to - (along * 20);
        return
        [
            new Polyline([start, end], false, null, Ink.Wood, 12),
            new Disc(end - (along * 3), 8, Ink.Coral),
        ];
    }
}
