using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Benchmarks.Progress;

/// <summary>A play-through's worth of levels, made by the level order but without a save per level.</summary>
internal static class BenchmarkLevels
{
    public static List<RiddleContext> Make(int count)
    {
        RandomSource.Seed(count);
        var levels = new List<RiddleContext>(count);
        for (var index = 0; index < count; index++)
        {
            levels.Add(RiddleOrderManager.GenerateRiddleContext(index));
        }

        RandomSource.Unseed();
        return levels;
    }
}
