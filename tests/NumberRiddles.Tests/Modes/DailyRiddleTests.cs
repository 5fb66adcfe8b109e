using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Modes.Stats;
using NumberRiddles.Game.Riddles.Codes;

namespace NumberRiddles.Tests.Modes;

/// <summary>The daily riddle is a function of the date alone, and the streak one of the days solved and today.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class DailyRiddleTests
{
    private static readonly DateOnly newYear = new(2027, 1, 1);

    [Fact]
    public void ADateGivesTheSameRiddleWhateverWasDrawnBeforeAndLeavesLaterDrawsAlone()
    {
        var first = RiddleCodes.CodeOf(DailyRiddle.For(newYear));
        RandomSource.Seed(7);
        var expectedNext = RandomSource.Range(0, 1_000_000);
        RandomSource.Seed(7);
        _ = RandomSource.Range(0, 1000);
        RandomSource.Seed(7);
        var again = RiddleCodes.CodeOf(DailyRiddle.For(newYear));
        var next = RandomSource.Range(0, 1_000_000);
        RandomSource.Unseed();

        Assert.Equal(first, again);
        Assert.Equal(expectedNext, next);
    }

    [Fact]
    public void ADateGivesTheSameRiddleOnEveryMachine()
    {
        // Pinned: a change here changes every player's riddle of the day.
        Assert.Equal(PinnedNewYearCode, RiddleCodes.CodeOf(DailyRiddle.For(newYear)));
    }

    [Fact]
    public void ConsecutiveDatesGiveDifferentRulesAndEveryRuleComesInEachCycle()
    {
        var days = Enumerable.Range(0, 3 * DailyRiddle.Cycle).Select(offset => DailyRiddle.For(newYear.AddDays(offset))).ToList();
        for (var day = 1; day < days.Count; day++)
        {
            Assert.NotEqual((days[day - 1].RiddleType, days[day - 1].RiddleIndex), (days[day].RiddleType, days[day].RiddleIndex));
        }

        Assert.Equal(DailyRiddle.Cycle, days.Take(DailyRiddle.Cycle).Select(riddle => (riddle.RiddleType, riddle.RiddleIndex)).Distinct().Count());
        Assert.All(days, riddle => Assert.NotNull(RiddleCodes.CodeOf(riddle)));
    }

    public static TheoryData<string[], string, int, int> Streaks() => new()
    {
        { [], "2027-01-10", 0, 0 },
        { ["2027-01-08", "2027-01-09", "2027-01-10"], "2027-01-10", 3, 3 },

        // Today not solved yet: the run that ended yesterday still stands.
        { ["2027-01-08", "2027-01-09"], "2027-01-10", 2, 2 },

        // A skipped day ends the run; the best remembers it.
        { ["2027-01-05", "2027-01-06", "2027-01-07", "2027-01-09"], "2027-01-10", 1, 3 },
        { ["2027-01-05", "2027-01-06", "2027-01-07"], "2027-01-10", 0, 3 },

        // The clock set back: the run is counted from that day, nothing solved later is lost.
        { ["2027-01-05", "2027-01-06", "2027-01-09", "2027-01-10"], "2027-01-06", 2, 2 },

        // Across the year's end.
        { ["2026-12-31", "2027-01-01"], "2027-01-01", 2, 2 },
    };

    [Theory]
    [MemberData(nameof(Streaks))]
    public void TheStreakCountsConsecutiveDaysSolved(string[] solved, string today, int current, int best)
    {
        var days = solved.Select(text => DateOnly.ParseExact(text, "yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(new DailyStreak(current, best), DailyStreak.Of(days, DateOnly.ParseExact(today, "yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void ARiddleBegunBeforeMidnightCountsForItsOwnDay()
    {
        using var folder = new TemporaryFolder();
        var statistics = new Statistics(() => new StatisticsFile(folder.Path, _ => { }));
        var clock = new DateOnly(2027, 3, 1);
        var session = new DailySession(clock, statistics, () => clock);
        clock = clock.AddDays(1);

        Assert.Equal(Outcome.Right, session.Submit(session.Current.Riddle.Answer));
        Assert.True(statistics.IsDailySolved(new DateOnly(2027, 3, 1)));
        Assert.False(statistics.IsDailySolved(clock));
        Assert.Equal(new DailyStreak(1, 1), statistics.Streak(clock));

        // Solved once a day: a second right answer changes nothing.
        session.Submit(session.Current.Riddle.Answer);
        Assert.Single(statistics.Record.DailySolved);
        Assert.False(session.Advance());
    }

    private const string PinnedNewYearCode = "U6M4QA";
}
