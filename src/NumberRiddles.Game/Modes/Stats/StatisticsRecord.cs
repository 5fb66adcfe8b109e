using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Modes.Stats;

/// <summary>The content of the statistics file: counts of the level path, per family and of the daily riddle.</summary>
public sealed class StatisticsRecord
{
    public const int CurrentFormatVersion = 1;

    public int FormatVersion { get; set; } = CurrentFormatVersion;

    /// <summary>Levels solved for the first time (replays of older levels do not count).</summary>
    public int LevelsSolved { get; set; }

    public int HintsUnlocked { get; set; }

    public int AnswersUnlocked { get; set; }

    /// <summary>Wrong or empty answers on the level path.</summary>
    public int WrongTries { get; set; }

    /// <summary>Per family, by the family's name.</summary>
    public Dictionary<string, FamilyRecord> Families { get; set; } = [];

    /// <summary>The dates (YYYY-MM-DD) whose daily riddle was solved.</summary>
    public List<string> DailySolved { get; set; } = [];

    /// <summary>The family's counts, made when first needed.</summary>
    public FamilyRecord Family(RiddleType family)
    {
        var name = family.ToString();
        if (!Families.TryGetValue(name, out var record))
        {
            record = new FamilyRecord();
            Families[name] = record;
        }

        return record;
    }

    /// <summary>The first thing wrong with a record read back, or null when it is sound.</summary>
    public string? FindProblem()
    {
        if (FormatVersion != CurrentFormatVersion)
        {
            return $"format version {FormatVersion}, expected {CurrentFormatVersion}.";
        }

        if (LevelsSolved < 0 || HintsUnlocked < 0 || AnswersUnlocked < 0 || WrongTries < 0)
        {
            return "a negative count.";
        }

        foreach (var (name, family) in Families)
        {
            if (!Enum.TryParse<RiddleType>(name, out _) || family is null || family.FindProblem() is not null)
            {
                return $"family '{name}': {family?.FindProblem() ?? "no such family."}";
            }
        }

        var stranger = DailySolved.Find(date => !StatisticsDates.TryParse(date, out _));
        return stranger is null ? null : $"daily date '{stranger}' is no date written YYYY-MM-DD.";
    }
}
