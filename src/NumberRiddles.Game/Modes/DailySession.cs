using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Modes;
using NumberRiddles.Game.Modes.Stats;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Modes;

/// <summary>
/// The riddle of one date. It keeps the date it was opened on, so a riddle begun before midnight counts for its own
/// day; solving it once counts, and the caption shows the streak as seen from the clock's date.
/// </summary>
public sealed class DailySession(DateOnly date, Statistics statistics, Func<DateOnly> today) : IPlaySession
{
    public DateOnly Date => date;

    public RiddleContext Current { get; private set; } = DailyRiddle.For(date);

    public LocalText Title => new(TextKey.DailyRiddle);

    public LocalText Caption
    {
        get
        {
            var streak = statistics.Streak(today());
            return statistics.IsDailySolved(date)
                ? new LocalText(ModeKey.DailySolved, streak.Current, streak.Best)
                : new LocalText(ModeKey.DailyUnsolved, StatisticsDates.Write(date), streak.Current, streak.Best);
        }
    }

    /// <summary>What the narration says as the daily riddle opens: its date, whether it is solved, the streak.</summary>
    public LocalText Announcement
    {
        get
        {
            var streak = statistics.Streak(today());
            return new LocalText(statistics.IsDailySolved(date) ? TextKey.SayScreenDailySolved : TextKey.SayScreenDaily, StatisticsDates.Write(date), streak.Current, streak.Best);
        }
    }

    public bool OffersAnswers => false;

    public string BackScreen => GlobalConstants.MainMenuScene;

    public void Open(RiddleContext riddle)
    {
        ArgumentNullException.ThrowIfNull(riddle);
        Current = riddle;
    }

    public Outcome Submit(int? answer)
    {
        if (answer != Current.Riddle.Answer)
        {
            return Outcome.Wrong;
        }

        statistics.DailySolved(date);
        return Outcome.Right;
    }

    public int Reveal() => Current.Riddle.Answer;

    // One riddle a day: it stays on screen, solved.
    public bool Advance() => false;
}
