using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Progress;

/// <summary>Sound contexts for a given level index, made by the registered rules as the level order makes them.</summary>
internal static class Levels
{
    public static RiddleContext Make(int index, RiddleType riddleType, int riddleIndex)
        => RiddleOrderManager.GenerateRiddleContext(index, new RiddleOrderManager.RiddleOrder(riddleType, riddleIndex));

    public static RiddleContext Picture(int index, int pictureNumber = 0) => Make(index, RiddleType.Single, pictureNumber);

    public static RiddleContext Sequence(int index, int rule = 0) => Make(index, RiddleType.Sequence, rule);

    /// <summary>Saves <paramref name="count"/> levels, alternating sequences and pictures, and returns them.</summary>
    public static List<RiddleContext> SaveMany(int count)
    {
        var saved = new List<RiddleContext>();
        for (var index = 0; index < count; index++)
        {
            var context = index % 2 == 0 ? Sequence(index, index % 8) : Picture(index, index % 29);
            ProgressDirectory.Files.SaveRiddle(context);
            saved.Add(context);
        }

        return saved;
    }
}
