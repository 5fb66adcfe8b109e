namespace NumberRiddles.Game.Modes.Stats;

/// <summary>Runs of consecutive days with the daily riddle solved.</summary>
/// <param name="Current">The run that ends today, or yesterday while today is not solved yet; 0 otherwise.</param>
/// <param name="Best">The longest run ever.</param>
public readonly record struct DailyStreak(int Current, int Best)
{
    /// <summary>
    /// The streaks of the days in <paramref name="solved"/> as seen on <paramref name="today"/>. Only dates count, so a
    /// clock set back or a skipped day changes the current run and never the record of what was solved.
    /// </summary>
    public static DailyStreak Of(IEnumerable<DateOnly> solved, DateOnly today)
    {
        ArgumentNullException.ThrowIfNull(solved);
        var days = solved.Select(date => date.DayNumber).ToHashSet();
        var best = 0;
        foreach (var day in days)
        {
            if (!days.Contains(day - 1))
            {
                var length = 1;
                while (days.Contains(day + length))
                {
                    length++;
                }

                best = Math.Max(best, length);
            }
        }

        var end = days.Contains(today.DayNumber) ? today.DayNumber : today.DayNumber - 1;
        var current = 0;
        while (days.Contains(end - current))
        {
            current++;
        }

        return new DailyStreak(current, best);
    }
}
