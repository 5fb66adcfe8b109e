/*
 * Turns the flat number list of a cube riddle into two rows of diamonds. SetupContainer stacks the
 * task area vertically, then PopulateModels creates both rows and builds one group for each run of
 * four numbers. Lines and boxes hang on the parent container handed to the factory, so just the
 * two row models go into the list, while Mark ties each box to its index in the riddle's numbers.
 */
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Riddles.RiddleRenderers;

/// <summary>
/// Groups of four angle-bordered numbers laid out as diamonds: every group but the last in the upper
/// row, the last alone in the lower row.
/// </summary>
public class CubeDisplay : RiddleRenderer
{
    private const int GroupSize = 4;
    private const float Ident = 0.005f;
    private const float RowHeight = 0.16f;
    private const float RowVerticalIdent = 0.025f;
    private const float UpperRowIdent = 0.1f;
    private const float GroupHeight = 0.24f;
    private const float GroupIdent = 0.005f;
    private const float LineHeight = 0.08f;
    private const float LinePull = 0.04210526f;
    private const float MiddleLineIdent = 0.006f;
    private const float BoxHeight = 0.08f;

    protected override void SetupContainer(UiContainer uiContainer, RiddleContext riddleContext)
    {
        uiContainer.childrenPosition = GroupPosition.Vertical;
        uiContainer.ident = Ident;
    }

    protected override void PopulateModels(List<UiModel> models, UiContainer uiContainer, RiddleContext riddleContext)
    {
        var upper = Models.GetContainer(uiContainer, GroupPosition.Horizontal, RowHeight);
        var lower = Models.GetContainer(uiContainer, GroupPosition.Horizontal, RowHeight);
        var upperModel = ModelOf(upper);
        var lowerModel = ModelOf(lower);
        upperModel.verticalIdent = RowVerticalIdent;
        lowerModel.verticalIdent = RowVerticalIdent;
        upper.ident = UpperRowIdent;

        var numbers = riddleContext.Riddle.Numbers;
        // Integer division ignores an incomplete trailing group; 12 numbers give 3 groups.
        var groups = numbers.Count / GroupSize;
        for (var k = 0; k < groups; k++)
        {
            var first = k * GroupSize;
            // With 3 groups, 0 and 1 go up and 2 goes down; a single group goes to the lower row
            // and leaves the upper one empty.
            var group = Models.GetContainer(k == groups - 1 ? lower : upper, GroupPosition.Vertical, GroupHeight);
            group.ident = GroupIdent;
            var top = Models.GetContainer(group, GroupPosition.Horizontal, LineHeight);
            var middle = Models.GetContainer(group, GroupPosition.Horizontal, LineHeight);
            var bottom = Models.GetContainer(group, GroupPosition.Horizontal, LineHeight);
            ModelOf(top).verticalIdent = -LinePull;
            ModelOf(bottom).verticalIdent = LinePull;
            middle.ident = MiddleLineIdent;

            // The stored order is top, bottom, then the two middle boxes: for first = 8 the middle
            // line holds numbers 10 and 11.
            Mark(Models.GetNumberModelWithAngledBorder(ToText(numbers[first]), top, BoxHeight), riddleContext, first, RiddleNumberShape.Diamond);
            Mark(Models.GetNumberModelWithAngledBorder(ToText(numbers[first + 1]), bottom, BoxHeight), riddleContext, first + 1, RiddleNumberShape.Diamond);
            Mark(Models.GetNumberModelWithAngledBorder(ToText(numbers[first + 2]), middle, BoxHeight), riddleContext, first + 2, RiddleNumberShape.Diamond);
            // The fourth number alone is checked for the hidden mark, which swaps its box for an
            // answer box in the same place.
            var fourth = numbers[first + 3] == RiddleConstants.HiddenAnswer
                ? Models.GetAnswerModelWithAngledBorder(middle, BoxHeight)
                : Models.GetNumberModelWithAngledBorder(ToText(numbers[first + 3]), middle, BoxHeight);
            Mark(fourth, riddleContext, first + 3, RiddleNumberShape.Diamond);
        }

        models.Add(upperModel);
        models.Add(lowerModel);
    }
}
