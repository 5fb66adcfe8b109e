namespace NumberRiddles.Game.Modes.Stats;

/// <summary>The player's texts of the statistics, in one place until they move into the language catalogue.</summary>
public static class StatisticsTexts
{
    public const string Title = "Statistics";
    public const string LevelsSolved = "Levels solved";
    public const string HintsUnlocked = "Hints unlocked";
    public const string AnswersUnlocked = "Answers unlocked";
    public const string WrongTries = "Wrong tries";
    public const string DailyStreak = "Daily streak";
    public const string BestStreak = "Best streak";
    public const string FamilyHeading = "Per family (bars: levels, practice)";
    public const string Reset = "Reset";
    public const string Undo = "Undo";
    public const string Cleared = "Statistics cleared.";
    public const string NotCleared = "The statistics could not be kept first, so they were not cleared.";
    public const string Back = "Back";

    /// <summary>A family's row: its name, levels solved, the first-try share (none before any is solved), practice riddles solved.</summary>
    public static string FamilyLine(string family, int solved, int? firstTryPercent, int practice) =>
        string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"{family}: {solved} solved, {(firstTryPercent is { } percent ? $"{percent}%" : "-")} first try, {practice} in practice");
}
