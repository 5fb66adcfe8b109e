/*
 * Explains a turned-piece riddle by following each number of the first piece through both turns.
 * Only the first piece's values are read; the later places are offsets into the flat list, so the
 * wanted number is derived rather than looked up.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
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
        ArgumentNullException.ThrowIfNull(texts);
        var n = TetrisPieces.Numbers(riddleContext);
        const int second = TetrisPieces.Size;
        const int third = 2 * TetrisPieces.Size;
        // With a first piece of 12, 34, 56 the next are 56, 12, 34 and 34, 56, 12, so 56 sits at
        // places 2, 3 and 7. The answer step gives 0 and 4 for the 12 and leaves out 8, the place
        // to find.
        return new StepList()
            .Add(texts[ExplanationKey.TetrisTurnedPiece])
            .Add(texts.Format(ExplanationKey.TetrisFromBottom, Numerals.Of(n[Lower])), Lower, second + UpperLeft, third + UpperRight)
            .Add(texts.Format(ExplanationKey.TetrisFromUpperRight, Numerals.Of(n[UpperRight])), UpperRight, second + Lower, third + UpperLeft)
            .Answer(texts.Format(ExplanationKey.TetrisFromUpperLeft, Numerals.Of(n[UpperLeft])), UpperLeft, second + UpperRight);
    }
}
