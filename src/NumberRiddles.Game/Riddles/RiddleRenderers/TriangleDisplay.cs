/*
 * Draws each run of four numbers as a triangle with its result above it. PopulateModels creates
 * two rows in the vertically stacked task area, then gives each triangle a group holding a result
 * line and a triangle container, which in turn holds an apex line and a base line. These parts are
 * attached through the parent passed to the factory, so the list of models receives the two rows
 * alone. The numbers are plain text marked with their index, without boxes.
 */
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Riddles.RiddleRenderers;

/// <summary>
/// Triangles with a number at each corner and the result written above: every triangle but the last
/// in the upper row, the last alone in the lower row. A hidden result reads "?".
/// </summary>
public class TriangleDisplay : RiddleRenderer
{
    private const int TriangleSize = 4;
    private const float Ident = 0.1f;
    private const float RowHeight = 0.16f;
    private const float RowVerticalIdent = 0.025f;
    private const float UpperRowIdent = 0.1f;
    /// <summary>
    /// Equals one LineHeight for the result plus TriangleHeight (0.08 + 0.16), and TriangleHeight
    /// itself is two lines; change them together.
    /// </summary>
    private const float GroupHeight = 0.24f;
    private const float LineHeight = 0.08f;
    private const float ResultVerticalIdent = -0.02f;
    private const float TriangleHeight = 0.16f;
    private const float ApexIdent = 0.005f;
    private const float CornerVerticalIdent = -0.015f;
    private const float BaseIdent = 0.05f;
    private const float NumberHeight = 0.08f;
    private const int FontSize = 50;
    private const string NumberName = "Number";
    private const string HiddenResult = "?";

    protected override void SetupContainer(UiContainer uiContainer, RiddleContext riddleContext)
    {
        uiContainer.childrenPosition = GroupPosition.Vertical;
        uiContainer.ident = Ident;
    }

    protected override void PopulateModels(List<UiModel> models, UiContainer uiContainer, RiddleContext riddleContext)
    {
        var upper = Models.GetContainer(uiContainer, GroupPosition.Horizontal, RowHeight);
        var lower = Models.GetContainer(uiContainer, GroupPosition.Horizontal, RowHeight);
        ModelOf(upper).verticalIdent = RowVerticalIdent;
        ModelOf(lower).verticalIdent = RowVerticalIdent;
        upper.ident = UpperRowIdent;

        var numbers = riddleContext.Riddle.Numbers;
        // Integer division ignores an incomplete trailing run; 12 numbers give 3 triangles.
        var triangles = numbers.Count / TriangleSize;
        for (var k = 0; k < triangles; k++)
        {
            var first = k * TriangleSize;
            // With 3 triangles, 0 and 1 go up and 2 goes down; a lone triangle goes to the lower
            // row.
            var group = Models.GetContainer(k == triangles - 1 ? lower : upper, GroupPosition.Vertical, GroupHeight);

            var result = Models.GetContainer(group, GroupPosition.Horizontal, LineHeight);
            // The result is stored last in its run but built first, because the group stacks its
            // children vertically; for first = 8 it is number 11, above corners 8, 9 and 10.
            var resultText = numbers[first + 3] == RiddleConstants.HiddenAnswer ? HiddenResult : ToText(numbers[first + 3]);
            Mark(Models.GetNumberModel(resultText, result, NumberHeight, NumberName, FontSize), riddleContext, first + 3, RiddleNumberShape.Plain);
            ModelOf(result).verticalIdent = ResultVerticalIdent;

            var triangle = Models.GetTriangleContainer(group, GroupPosition.Vertical, TriangleHeight);

            var apex = Models.GetContainer(triangle, GroupPosition.Horizontal, LineHeight);
            apex.ident = ApexIdent;
            ModelOf(apex).verticalIdent = CornerVerticalIdent;
            Mark(Models.GetNumberModel(ToText(numbers[first]), apex, NumberHeight, NumberName, FontSize), riddleContext, first, RiddleNumberShape.Plain);

            var baseLine = Models.GetContainer(triangle, GroupPosition.Horizontal, LineHeight);
            baseLine.ident = BaseIdent;
            // Mark hands back the model, so the offset is set on each base number itself, whereas
            // the apex has it set on its whole line.
            Mark(Models.GetNumberModel(ToText(numbers[first + 1]), baseLine, NumberHeight, NumberName, FontSize), riddleContext, first + 1, RiddleNumberShape.Plain).verticalIdent = CornerVerticalIdent;
            Mark(Models.GetNumberModel(ToText(numbers[first + 2]), baseLine, NumberHeight, NumberName, FontSize), riddleContext, first + 2, RiddleNumberShape.Plain).verticalIdent = CornerVerticalIdent;
        }

        models.Add(ModelOf(upper));
        models.Add(ModelOf(lower));
    }
}
