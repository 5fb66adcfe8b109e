using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Tetris;

/// <summary>Explains <see cref="FlippedDiggitsTetris"/>: the second piece is the first with its digits swapped.</summary>
public sealed class FlippedDiggitsTetrisExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var n = TetrisPieces.Numbers(riddleContext);
        const int second = TetrisPieces.Size;
        return new StepList()
            .Add(TetrisTexts.FlippedPiece)
            .Add(TetrisTexts.Becomes(Clauses([TetrisTexts.BecomesClause(n[0], n[second]), TetrisTexts.BecomesClause(n[1], n[second + 1])])), 0, second, 1, second + 1)
            .Answer(TetrisTexts.Becomes(TetrisTexts.BecomesClause(n[2], Flipped(n[2]))), 2);
    }
}
