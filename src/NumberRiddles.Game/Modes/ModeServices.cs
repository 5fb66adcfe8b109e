using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Modes.Stats;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Modes;

/// <summary>
/// The services the modes of play beyond the level path share, made once where the game is put together and
/// handed to the screens that need them; and the practice session the practice screen plays.
/// </summary>
/// <param name="clipboard">Where riddle codes are copied to and pasted from.</param>
/// <param name="statistics">The player's statistics.</param>
/// <param name="today">The player's local calendar date (or the one the command line fixed).</param>
public sealed class ModeServices(IClipboard clipboard, Statistics statistics, Func<DateOnly> today)
{
    /// <summary>The clipboard riddle codes are copied to and pasted from.</summary>
    public IClipboard Clipboard => clipboard;

    public Statistics Statistics => statistics;

    /// <summary>The date of the daily riddle: the local date, of which only the day counts.</summary>
    public DateOnly Today => today();

    /// <summary>The session the practice riddle screen plays; a sequence practice until one is chosen.</summary>
    public PracticeSession? Practice { get; private set; }

    /// <summary>
    /// The services of a game whose files are in the data folder (read when first needed, so a folder set later
    /// counts), telling the player of statistics problems as of progress problems; the local date unless
    /// <paramref name="date"/> fixes one.
    /// </summary>
    public static ModeServices Create(IClipboard clipboard, DateOnly? date = null) =>
        new(
            clipboard,
            new Statistics(() => new StatisticsFile(DataDirectory.Path, notice => FileOperation.Instance.Status.Report(notice))),
            date is { } fixedDate ? () => fixedDate : () => DateOnly.FromDateTime(DateTime.Now));

    /// <summary>Starts practising <paramref name="family"/>; load <see cref="PracticeScreens.PracticeRiddle"/> to play it.</summary>
    public PracticeSession OpenPractice(RiddleType family) => Practice = new PracticeSession(family, statistics.PracticeSolved);

    /// <summary>Starts practice on <paramref name="riddle"/> (opened by its code), going on with its family.</summary>
    public PracticeSession OpenPractice(RiddleContext riddle) => Practice = new PracticeSession(riddle, statistics.PracticeSolved);

    /// <summary>Today's riddle, as the daily screen opens it.</summary>
    public DailySession OpenDaily() => new(Today, statistics, today);

    /// <summary>The session to play: the one opened, or a new practice of the first family.</summary>
    internal PracticeSession CurrentPractice() => Practice ?? OpenPractice(PracticeFamilies.All[0]);
}
