using System.Globalization;
using NumberRiddles.Game.Modes.Stats;

namespace NumberRiddles.Game.Modes;

/// <summary>The player's texts of the daily riddle, in one place until they move into the language catalogue.</summary>
public static class DailyTexts
{
    public const string Title = "Daily riddle";

    public static string Unsolved(DateOnly date, DailyStreak streak) =>
        string.Create(CultureInfo.InvariantCulture, $"{StatisticsDates.Write(date)}  -  streak {streak.Current}, best {streak.Best}");

    public static string Solved(DailyStreak streak) =>
        string.Create(CultureInfo.InvariantCulture, $"Solved! Streak {streak.Current}, best {streak.Best}. Come back tomorrow.");
}
