using NumberRiddles.Game.Riddles;

namespace NumberRiddles.SaveLoop;

/// <summary>
/// What save number s writes, so that a reader can tell exactly which state a progress file holds. Every save
/// stamps the context it writes with its own number (in <see cref="RiddleContext.Difficulty"/>): the first saves
/// append levels, later ones alternate between appending and replacing an earlier level, and past
/// <see cref="MaxLevels"/> they only replace. The state after save s is therefore the list of stamps
/// <see cref="StampsAfter"/> returns, and its largest stamp is s.
/// </summary>
public static class SavePlan
{
    public const int MaxLevels = 400;

    /// <summary>The level index that save <paramref name="save"/> writes, given the number of levels stored before it.</summary>
    public static int PositionOf(int save, int storedLevels) =>
        storedLevels < 3 || (save % 3 != 0 && storedLevels < MaxLevels) ? storedLevels : save * 7919 % storedLevels;

    /// <summary>The stamp of each level index after saves 1 to <paramref name="save"/>.</summary>
    public static List<int> StampsAfter(int save)
    {
        var stamps = new List<int>();
        for (var next = 1; next <= save; next++)
        {
            var position = PositionOf(next, stamps.Count);
            if (position == stamps.Count)
            {
                stamps.Add(next);
            }
            else
            {
                stamps[position] = next;
            }
        }

        return stamps;
    }

    /// <summary>A sound context for <paramref name="position"/> stamped with <paramref name="save"/>.</summary>
    public static RiddleContext ContextOf(int save, int position)
    {
        var rule = save % RiddleService.GetRiddles(RiddleType.Sequence).Count;
        var context = new RiddleContext { RiddleType = RiddleType.Sequence, RiddleIndex = rule, Difficulty = save };
        context.Riddle.Index = position;
        RiddleService.GetGenerator(RiddleType.Sequence, rule).GenerateRiddle(context);
        return context;
    }
}
