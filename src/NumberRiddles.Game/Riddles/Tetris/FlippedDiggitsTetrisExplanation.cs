/*
 * Pairs each cell of the first piece with the cell at the same place in the second. The two upper
 * pairs are shown as worked examples, and the third is the answer, got by flipping n[2] because
 * its partner is hidden.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Tetris;

/// <summary>Explains <see cref="FlippedDiggitsTetris"/>: the second piece is the first with its digits swapped.</summary>
public sealed class FlippedDiggitsTetrisExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var n = TetrisPieces.Numbers(riddleContext);
        const int second = TetrisPieces.Size;
        // The second piece starts at index second, so the positions are listed pair by pair, each
        // number next to its flip. A pair such as 47 and 74 shows the swap.
        return new StepList()
            .Add(texts[ExplanationKey.TetrisFlippedPiece])
            .Add(Worked(texts, [Becomes(texts, n[0], n[second]), Becomes(texts, n[1], n[second + 1])]), 0, second, 1, second + 1)
            .Answer(Worked(texts, Becomes(texts, n[2], Flipped(n[2]))), 2);
    }

    private static string Becomes(Catalogue texts, long number, long flipped) => texts.Format(ExplanationKey.TetrisBecomes, Of(number), Of(flipped));
}
