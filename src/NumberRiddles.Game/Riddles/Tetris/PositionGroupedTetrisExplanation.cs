/*
 * Reads the numbers as three pieces laid end to end and adds the first two place by place. Places
 * 0 and 1 are shown complete as examples; place 2 gives the answer, since its sum is the hidden
 * cell.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Tetris;

/// <summary>Explains <see cref="PositionGroupedTetris"/>: the last piece adds the first two place by place.</summary>
public sealed class PositionGroupedTetrisExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var n = TetrisPieces.Numbers(riddleContext);
        const int second = TetrisPieces.Size;
        const int third = 2 * TetrisPieces.Size;
        // With pieces 4, 7, 5 and 9, 2, 6, the step shows 4 + 9 = 13 and 7 + 2 = 9, and the answer
        // is 5 + 6 = 11. Positions are listed column by column to match.
        return new StepList()
            .Add(texts[ExplanationKey.TetrisSumByPlace])
            .Add(Worked(texts, Enumerable.Range(0, 2).Select(place => $"{Of(n[place])} + {Of(n[second + place])} = {Of(n[third + place])}")), 0, second, third, 1, second + 1, third + 1)
            .Answer(Worked(texts, $"{Of(n[2])} + {Of(n[second + 2])} = {Of(n[2] + n[second + 2])}"), 2, second + 2);
    }
}
