using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles.Explanations;

namespace NumberRiddles.Game.Riddles.Tetris;

/// <summary>Explains <see cref="RotatetedTetris"/>: each piece turns the one before by one place.</summary>
public sealed class RotatetedTetrisExplanation : IRuleExplainer
{
    // Places in a piece: upper left, upper right, lower.
    private const int UpperLeft = 0;
    private const int UpperRight = 1;
    private const int Lower = 2;

    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var n = TetrisPieces.Numbers(riddleContext);
        const int second = TetrisPieces.Size;
        const int third = 2 * TetrisPieces.Size;
        return new StepList()
            .Add(TetrisTexts.TurnedPiece)
            .Add(TetrisTexts.FromBottom(n[Lower]), Lower, second + UpperLeft, third + UpperRight)
            .Add(TetrisTexts.FromUpperRight(n[UpperRight]), UpperRight, second + Lower, third + UpperLeft)
            .Answer(TetrisTexts.FromUpperLeft(n[UpperLeft]), UpperLeft, second + UpperRight);
    }
}
