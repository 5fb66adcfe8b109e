/*
 * Cuts the riddle's flat number list into runs of three and draws each as a piece inside one of
 * two rows. Pieces, lines and boxes are attached through the parent container given to the
 * factory, so the list of models receives just the two rows. Mark links every box to its index in
 * the numbers.
 */
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Riddles.RiddleRenderers;

/// <summary>Pieces of three square boxes, two side by side above one: two pieces in the upper row, the rest below.</summary>
public class TetrisDisplay : RiddleRenderer
{
    private const int PieceSize = 3;
    private const int UpperRowPieces = 2;
    private const float Ident = 0.05f;
    private const float RowHeight = 0.16f;
    private const float UpperRowIdent = 0.15f;
    private const float PieceHeight = 0.16f;
    private const float PieceIdent = 0.005f;
    private const float LineHeight = 0.08f;
    private const float TopLineIdent = 0.005f;

    protected override void SetupContainer(UiContainer uiContainer, RiddleContext riddleContext)
    {
        uiContainer.childrenPosition = GroupPosition.Vertical;
        uiContainer.ident = Ident;
    }

    protected override void PopulateModels(List<UiModel> models, UiContainer uiContainer, RiddleContext riddleContext)
    {
        var upper = Models.GetContainer(uiContainer, GroupPosition.Horizontal, RowHeight);
        var lower = Models.GetContainer(uiContainer, GroupPosition.Horizontal, RowHeight);
        upper.ident = UpperRowIdent;

        var numbers = riddleContext.Riddle.Numbers;
        // Integer division: 9 numbers give 3 pieces, and one or two left over are not drawn.
        var pieces = numbers.Count / PieceSize;
        for (var k = 0; k < pieces; k++)
        {
            var first = k * PieceSize;
            // Pieces 0 and 1 go up and every later one down; with 9 numbers the lower row holds
            // piece 2, built from indexes 6, 7 and 8.
            var piece = Models.GetContainer(k < UpperRowPieces ? upper : lower, GroupPosition.Vertical, PieceHeight);
            piece.ident = PieceIdent;
            var top = Models.GetContainer(piece, GroupPosition.Horizontal, LineHeight);
            top.ident = TopLineIdent;
            Mark(Models.GetNumberModelWithSquereBorder(ToText(numbers[first]), top), riddleContext, first);
            Mark(Models.GetNumberModelWithSquereBorder(ToText(numbers[first + 1]), top), riddleContext, first + 1);
            var bottom = Models.GetContainer(piece, GroupPosition.Horizontal, LineHeight);
            // Of the three numbers, this one alone is tested for the hidden mark, so the answer
            // belongs in the lower box of a piece.
            var last = numbers[first + 2] == RiddleConstants.HiddenAnswer
                ? Models.GetAnswerModelWithSquereBorder(bottom)
                : Models.GetNumberModelWithSquereBorder(ToText(numbers[first + 2]), bottom);
            Mark(last, riddleContext, first + 2);
        }

        models.Add(ModelOf(upper));
        models.Add(ModelOf(lower));
    }
}
