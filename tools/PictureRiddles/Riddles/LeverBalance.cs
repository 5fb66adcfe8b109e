/*
 * Poses a see-saw riddle, works out the asked weight, and gives the riddle as sentences and as a
 * picture. Solve first tests the example see-saws and only then divides the asked left moment by
 * the right distance; any failed check ends in an AmbiguousRiddleException. Explain calls Solve
 * for its last sentence, so it fails on the same data, while Describe and Draw use the values
 * unchecked. In the drawing path a null right weight marks the asked see-saw.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Level see-saws with one numbered weight on each side, standing on the notches counted from the middle.
/// A see-saw balances when weight times distance is the same on both sides; the examples are chosen so that
/// adding weight and distance instead, or matching the weights alone, fails on at least one of them.
/// </summary>
public sealed record LeverBalance(int Index, IReadOnlyList<(int LeftWeight, int LeftDistance, int RightWeight, int RightDistance)> Examples, (int LeftWeight, int LeftDistance, int RightDistance) Asked) : IPictureRiddle
{
    /// <summary>
    /// Distances should stay within 1 to 6: the beam and its dots are drawn for that many notches a
    /// side, and a larger distance would put a weight past the beam's end.
    /// </summary>
    private const int Notches = 6;
    private const float Notch = 60f;

    public int Solve()
    {
        if (Examples.Any(example => example.LeftWeight * example.LeftDistance != example.RightWeight * example.RightDistance))
        {
            throw new AmbiguousRiddleException(Index, "an example see-saw would tip");
        }

        // Weights 2 and 3 at distances 6 and 4 balance at 12, while 2 + 6 = 8 differs from 3 + 4 =
        // 7 and 2 differs from 3, so that one example defeats both readings. Different examples
        // may also do so between them. With no examples both tests are false and the riddle is
        // refused.
        var otherRulesFail =
            Examples.Any(example => example.LeftWeight + example.LeftDistance != example.RightWeight + example.RightDistance) &&
            Examples.Any(example => example.LeftWeight != example.RightWeight);
        if (!otherRulesFail)
        {
            throw new AmbiguousRiddleException(Index, "the examples do not rule out simpler readings");
        }

        var moment = Asked.LeftWeight * Asked.LeftDistance;
        // A left side of 4 at distance 3 gives 12; right distance 2 then gives weight 6, but right
        // distance 5 leaves a remainder of 2 and throws. The right distance must not be zero.
        return moment % Asked.RightDistance == 0
            ? moment / Asked.RightDistance
            : throw new AmbiguousRiddleException(Index, "the asked weight is not a whole number");
    }

    public IReadOnlyList<Sentence> Explain()
    {
        var moment = Asked.LeftWeight * Asked.LeftDistance;
        return
        [
            new("LeverRule"),
            new("LeverExamples", Words.List(Examples.Select(e => $"{e.LeftWeight} × {e.LeftDistance} = {e.RightWeight} × {e.RightDistance}"))),
            new("LeverLeftSide", $"{Asked.LeftWeight} × {Asked.LeftDistance} = {moment}"),
            new("LeverRightWeight", Asked.RightDistance, $"{moment} ÷ {Asked.RightDistance} = {Solve()}"),
        ];
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("LeversShown"),
        .. Examples.Select(e => new Sentence("LeverBalances", e.LeftWeight, e.LeftDistance, e.RightWeight, e.RightDistance)),
        new("LeverAsked", Asked.LeftWeight, Asked.LeftDistance, Asked.RightDistance),
        new("WhatIsThatWeight"),
    ];

    public Scene Draw()
    {
        var scene = new Scene();
        // The cast to int? gives the example rows the same tuple type as the asked row, whose
        // right weight is null, so that both fit in one list.
        var rows = Examples.Select(example => (example.LeftWeight, example.LeftDistance, RightWeight: (int?)example.RightWeight, example.RightDistance))
            .Append((Asked.LeftWeight, Asked.LeftDistance, RightWeight: null, Asked.RightDistance))
            .ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            var y = 140 + (i * 172f);
            scene.Add(SeeSaw(new Vector2(Scene.Width / 2f, y), rows[i].LeftWeight, rows[i].LeftDistance, rows[i].RightWeight, rows[i].RightDistance));
        }

        return scene;
    }

    private static IEnumerable<Shape> SeeSaw(Vector2 pivot, int leftWeight, int leftDistance, int? rightWeight, int rightDistance)
    {
        // The beam reaches 0.6 of a notch, 36 units, past the last notch, so a weight 64 wide
        // standing on notch 6 still rests wholly on it.
        var half = (Notches + 0.6f) * Notch;
        var shapes = new List<Shape>
        {
            new Polyline([pivot + new Vector2(0, 6), pivot + new Vector2(34, 56), pivot + new Vector2(-34, 56)], true, Ink.TealDark, null, 0, Raised: true),
            new Box(pivot, half * 2, 14, 7, Ink.Wood),
        };
        for (var notch = -Notches; notch <= Notches; notch++)
        {
            if (notch != 0)
            {
                shapes.Add(new Disc(pivot + new Vector2(notch * Notch, 0), 5, Ink.Navy, Raised: false));
            }
        }

        // Left distances are negated because x grows to the right. A centre 46 above the pivot
        // puts the bottom of the 76 high weight 8 above it, just clear of the beam's half
        // thickness of 7.
        shapes.AddRange(Weight(pivot + new Vector2(-leftDistance * Notch, -46), leftWeight.ToString()));
        shapes.AddRange(Weight(pivot + new Vector2(rightDistance * Notch, -46), rightWeight?.ToString()));
        return shapes;
    }

    private static IEnumerable<Shape> Weight(Vector2 centre, string? value) =>
    [
        new Box(centre, 64, 76, 16, value is null ? Ink.Tile : Ink.Violet, value is null ? Ink.Amber : null, 5),
        value is null ? Sketch.Question(centre, 62) : Sketch.Text(value, centre, 56, Ink.Navy),
    ];
}
