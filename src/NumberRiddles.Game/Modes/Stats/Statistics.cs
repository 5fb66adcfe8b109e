using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Modes.Stats;

/// <summary>
/// The player's statistics: every counted action changes the record and writes it at once, so a kill loses at most
/// the action in flight. The record is read on first use. "Clear progress" does not touch it; its own reset keeps
/// a copy that an undo puts back.
/// </summary>
public sealed class Statistics(Func<StatisticsFile> openFile)
{
    private StatisticsFile? file;
    private StatisticsRecord? record;

    /// <summary>The counts as they stand; read them, do not change them.</summary>
    public StatisticsRecord Record => record ??= File.Load();

    private StatisticsFile File => file ??= openFile();

    public void LevelSolved(RiddleType family, bool firstTry) => Change(record =>
    {
        record.LevelsSolved++;
        var counts = record.Family(family);
        counts.Solved++;
        if (firstTry)
        {
            counts.FirstTry++;
        }
    });

    public void WrongTry() => Change(record => record.WrongTries++);

    public void HintUnlocked() => Change(record => record.HintsUnlocked++);

    public void AnswerUnlocked() => Change(record => record.AnswersUnlocked++);

    public void PracticeSolved(RiddleType family) => Change(record => record.Family(family).PracticeSolved++);

    /// <summary>Counts the daily riddle of <paramref name="date"/> as solved; a second solve of the same date changes nothing.</summary>
    public void DailySolved(DateOnly date)
    {
        if (!IsDailySolved(date))
        {
            Change(record => record.DailySolved.Add(StatisticsDates.Write(date)));
        }
    }

    public bool IsDailySolved(DateOnly date) => Record.DailySolved.Contains(StatisticsDates.Write(date));

    public DailyStreak Streak(DateOnly today) =>
        DailyStreak.Of(Record.DailySolved.Select(text => StatisticsDates.TryParse(text, out var date) ? date : (DateOnly?)null).OfType<DateOnly>(), today);

    /// <summary>Starts the statistics again, keeping a copy for <see cref="Undo"/>; false (nothing changed) when no copy could be kept.</summary>
    public bool Reset()
    {
        _ = Record;
        if (!File.KeepCopy())
        {
            return false;
        }

        record = new StatisticsRecord();
        File.Save(record);
        return true;
    }

    /// <summary>Puts back the statistics kept by the last reset; false when there are none.</summary>
    public bool Undo()
    {
        if (File.ReadKeptCopy() is not { } kept)
        {
            return false;
        }

        record = kept;
        File.Save(record);
        return true;
    }

    private void Change(Action<StatisticsRecord> change)
    {
        change(Record);
        File.Save(Record);
    }
}
