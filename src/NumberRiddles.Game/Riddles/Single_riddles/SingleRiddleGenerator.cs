/*
 * Serves prepared pictures through the generator interface. SetupContext checks the picture
 * number, looks the picture up, remembers it and writes its path to the riddle; PrepareAnswer then
 * copies the remembered picture's answer, so it must run second. HasValidLayout works from the
 * context alone.
 */
using NumberRiddles.Game.Constants;

namespace NumberRiddles.Game.Riddles.Single_riddles;

/// <summary>Shows the prepared picture named by the context's riddle index; nothing is drawn at random.</summary>
public class SingleRiddleGenerator : RiddleGenerator
{
    private const string Name = "Single";

    /// <summary>
    /// Holds the picture of the latest SetupContext call and is null until the first one.
    /// </summary>
    private SingleRiddleModel? currentRiddle;

    public override string GetName() => Name;

    public override string GetHelp() => string.Empty;

    public override void GenerateRiddle(Riddle riddle)
    {
        // The picture is chosen and its path set while the context is set up.
    }

    public override bool HasValidLayout(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var riddle = riddleContext.Riddle;
        // The range check must precede the list lookup: && stops there, so a bad number yields
        // false instead of an exception.
        return riddleContext.RiddleType == RiddleType.Single
            && IsPictureNumber(riddleContext.RiddleIndex)
            && riddle.ImagePath == SingleRiddleList.GetAllSingleRiddles()[riddleContext.RiddleIndex].Path
            && riddle.Numbers.Count == 0
            && riddle.Text is null;
    }

    protected internal override void PrepareAnswer(Riddle riddle) =>
        riddle.Answer = (currentRiddle ?? throw new InvalidOperationException("A picture riddle's answer is prepared only after its context was set up.")).Answer;

    protected internal override void SetupContext(RiddleContext riddleContext)
    {
        // Rejects a bad number before the context is changed. Number 3, for example, selects the
        // fourth picture, whose answer is 4.
        if (!IsPictureNumber(riddleContext.RiddleIndex))
        {
            throw new ArgumentOutOfRangeException(
                nameof(riddleContext),
                riddleContext.RiddleIndex,
                $"A picture riddle's {nameof(RiddleContext.RiddleIndex)} must lie between 0 and {RiddleConstants.SingleRiddleCount - 1}.");
        }

        riddleContext.RiddleType = RiddleType.Single;
        currentRiddle = SingleRiddleList.GetAllSingleRiddles()[riddleContext.RiddleIndex];
        riddleContext.Riddle.ImagePath = currentRiddle.Path;
    }

    private static bool IsPictureNumber(int riddleIndex) => riddleIndex is >= 0 and < RiddleConstants.SingleRiddleCount;
}
