/*
 * Works through the pieces in order, each holding its two upper numbers and then the lower one.
 * Complete pieces become worked steps that point at all three cells, while the last piece becomes
 * the answer and points only at its upper two. Lower does the sum for both cases.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Tetris;

/// <summary>Explains <see cref="BackwardDigitSumTetris"/>: both upper numbers added, as they are and with their digits swapped.</summary>
public sealed class BackwardDigitSumTetrisExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var n = TetrisPieces.Numbers(riddleContext);
        var steps = new StepList().Add(texts[ExplanationKey.TetrisWithFlips]);
        var pieces = TetrisPieces.Count(riddleContext);
        // Stops before the last piece, whose lower number is the one to find. Add's result is
        // dropped, so the loop relies on steps growing in place.
        for (var piece = 0; piece < pieces - 1; piece++)
        {
            var first = piece * TetrisPieces.Size;
            steps.Add(Worked(texts, Lower(n[first], n[first + 1])), first, first + 1, first + 2);
        }

        var last = (pieces - 1) * TetrisPieces.Size;
        return steps.Answer(Worked(texts, Lower(n[last], n[last + 1])), last, last + 1);
    }

    /// <summary>
    /// For 12 and 34 the clause is 12 + 34 + 21 + 43 = 110.
    /// </summary>
    private static string Lower(long left, long right)
    {
        var flippedLeft = Flipped(left);
        var flippedRight = Flipped(right);
        return $"{Of(left)} + {Of(right)} + {Of(flippedLeft)} + {Of(flippedRight)} = {Of(left + right + flippedLeft + flippedRight)}";
    }
}
