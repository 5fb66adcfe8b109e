/*
 * Lays the riddle's numbers out as a grid whose size comes from the context's Width and Height.
 * PopulateModels makes one marked box per number, in list order, and AddWords adds a caption only
 * when no number is hidden.
 */
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Riddles.RiddleRenderers;

/// <summary>A grid of square boxes; a caption above it when the riddle hides no cell.</summary>
public class MatrixDisplay : RiddleRenderer
{
    private const float Ident = 0.005f;
    private const float CaptionHeight = 0.08f;
    private const int CaptionFontSize = 35;
    private const float CaptionVerticalIdent = -0.5f;

    protected override void SetupContainer(UiContainer uiContainer, RiddleContext riddleContext)
    {
        uiContainer.childrenPosition = GroupPosition.Matrix;
        uiContainer.xCount = riddleContext.Width;
        uiContainer.yCount = riddleContext.Height;
    }

    protected override void PopulateModels(List<UiModel> models, UiContainer uiContainer, RiddleContext riddleContext)
    {
        uiContainer.ident = Ident;
        var numbers = riddleContext.Riddle.Numbers;
        for (var i = 0; i < numbers.Count; i++)
        {
            // A hidden cell keeps its box and its index but has no text, so the grid does not lose
            // a place.
            var hidden = numbers[i] == RiddleConstants.HiddenAnswer;
            models.Add(Mark(Models.GetNumberModelWithSquereBorder(hidden ? string.Empty : ToText(numbers[i]), uiContainer), riddleContext, i));
        }
    }

    protected override void AddWords(UiContainer uiContainer, RiddleContext riddleContext, Catalogue texts)
    {
        // One hidden number is enough to skip the caption, since the empty box already shows what
        // is asked.
        if (riddleContext.Riddle.Numbers.Contains(RiddleConstants.HiddenAnswer))
        {
            return;
        }

        // Attached by the factory but kept out of the grid: it takes no cell.
        var caption = Models.GetNumberModel(texts[TextKey.EvenMatrix], uiContainer, CaptionHeight, RiddleConstants.ToDelete, CaptionFontSize);
        caption.position = Position.Top;
        // Without this flag the caption would be laid out as one more cell of the xCount by yCount
        // grid.
        caption.independet = true;
        caption.verticalIdent = CaptionVerticalIdent;
    }
}
