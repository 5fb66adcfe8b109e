using System.Globalization;

namespace NumberRiddles.Game.Modes.Stats;

/// <summary>How the statistics file writes a date: YYYY-MM-DD, whatever the player's culture.</summary>
public static class StatisticsDates
{
    private const string Format = "yyyy-MM-dd";

    public static string Write(DateOnly date) => date.ToString(Format, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateOnly date) =>
        DateOnly.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
}
