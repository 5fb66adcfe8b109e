using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Families;

namespace NumberRiddles.Game.Modes;

/// <summary>
/// The riddle of a calendar date, the same on every machine and in every run: drawn from the date alone by the
/// rules' own generators from a source seeded with the date, never stored. The rules take turns in a fixed
/// shuffled order, so two days in a row never share a rule, and every rule comes once in each run of days.
/// </summary>
public static class DailyRiddle
{
    // Fixed for good: changing either changes every date's riddle.
    private const int OrderSeed = 20270101;
    private const uint DayMixer = 0x9E3779B1;

    private static readonly RiddleOrderManager.RiddleOrder[] rules = ShuffledRules();

    /// <summary>How many days pass before the rules come round again.</summary>
    public static int Cycle => rules.Length;

    public static RiddleContext For(DateOnly date)
    {
        var day = date.DayNumber;
        using (RandomSource.Seeded(SeedOf(day)))
        {
            return RiddleOrderManager.GenerateRiddleContext(0, rules[day % rules.Length]);
        }
    }

    // Neighbouring days get seeds far apart, not consecutive ones.
    private static int SeedOf(int day) => (int)(unchecked((uint)day * DayMixer) >> 1);

    private static RiddleOrderManager.RiddleOrder[] ShuffledRules()
    {
        var all = RiddleFamilies.All
            .Where(family => family.DrawnPastTable)
            .SelectMany(family => Enumerable.Range(0, family.RuleCount).Select(rule => new RiddleOrderManager.RiddleOrder(family.Type, rule)))
            .ToArray();
        new Random(OrderSeed).Shuffle(all);
        return all;
    }
}
