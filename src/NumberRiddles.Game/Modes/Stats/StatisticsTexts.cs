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

    public static string LeftInPlace(string path) =>
        $"Your statistics in {path} could not be read, nor kept aside. To keep them, the game writes no statistics until it closes.";

    public static string SaveFailed(string path, string reason) => $"Your statistics could not be saved. {path}: {reason} The game tries again with the next one.";

    public static string KeptAside(IReadOnlyList<string> keptAs, bool restored) =>
        $"Your statistics could not be read; they were kept as {string.Join(" and ", keptAs)}." + (restored ? " The last save was restored." : " They start again from here.");
}
