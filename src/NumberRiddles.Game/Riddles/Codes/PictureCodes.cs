/*
 * Codes a picture riddle as its picture number: reading accepts only a riddle without numbers or
 * text, and building looks the number up in the picture list.
 */
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles.Single_riddles;
using static NumberRiddles.Game.Riddles.Codes.RuleCodeParts;

namespace NumberRiddles.Game.Riddles.Codes;

/// <summary>The code of the pictures: the picture's number is the one value.</summary>
internal static class PictureCodes
{
    public static IReadOnlyList<RuleCode> Rules { get; } =
    [
        new(RiddleType.Single, 0, [Range(0, RiddleConstants.SingleRiddleCount - 1)], c => c.Riddle.Numbers.Count == 0 && c.Riddle.Text is null ? [c.RiddleIndex] : null, BuildPicture),
    ];

    private static bool BuildPicture(int[] values, RiddleContext riddleContext)
    {
        var picture = SingleRiddleList.GetAllSingleRiddles()[values[0]];
        // The context arrives with rule index 0, so without this the comparison in CodeOf would
        // reject every picture but the first.
        riddleContext.RiddleIndex = values[0];
        riddleContext.Riddle.ImagePath = picture.Path;
        riddleContext.Riddle.Answer = picture.Answer;
        return true;
    }
}
