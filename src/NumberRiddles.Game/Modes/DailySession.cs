using NumberRiddles.Game.Constants;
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

    public string Title => DailyTexts.Title;

    public string Caption
    {
        get
        {
            var streak = statistics.Streak(today());
            return statistics.IsDailySolved(date) ? DailyTexts.Solved(streak) : DailyTexts.Unsolved(date, streak);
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
