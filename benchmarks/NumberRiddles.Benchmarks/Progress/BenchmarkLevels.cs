using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Benchmarks.Progress;

/// <summary>A play-through's worth of levels, made as the level order makes them but without a save per level.</summary>
internal static class BenchmarkLevels
{
    public static List<RiddleContext> Make(int count)
    {
        RandomSource.Seed(count);
        var table = RiddleOrderManager.GenerateRiddleOrder();
        var levels = new List<RiddleContext>(count);
        for (var index = 0; index < count; index++)
        {
            var (riddleType, riddleIndex) = index < table.Count ? (table[index].riddleType, table[index].riddleIndex) : Draw();
            var context = new RiddleContext { RiddleType = riddleType, RiddleIndex = riddleIndex };
            context.Riddle.Index = index;
            RiddleService.GetRiddles(riddleType)[riddleType == RiddleType.Single ? 0 : riddleIndex].GenerateRiddle(context);
            levels.Add(context);
        }

        RandomSource.Unseed();
        return levels;
    }

    private static (RiddleType RiddleType, int RiddleIndex) Draw()
    {
        RiddleType riddleType;
        do
        {
            riddleType = (RiddleType)RandomSource.Range(0, RiddleService.Count);
        }
        while (riddleType == RiddleType.Single);

        return (riddleType, RandomSource.Range(0, RiddleService.GetRiddles(riddleType).Count));
    }
}
