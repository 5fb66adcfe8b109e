/*
 * Tests how the statistics survive on disk: saving, reading back, damage, blocked reads and
 * writes, and reset with undo. Each test works in a temporary folder, and Open builds a new
 * Statistics over it, which acts like a restart of the game. Damage is made by writing, moving or
 * blocking files directly between two such openings. What the player would be told is collected in
 * a list, so the tests can check both the kind of a notice and that it came only once.
 */
using NumberRiddles.Engine.Storage;
using NumberRiddles.Game.Modes.Stats;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Modes;

/// <summary>
/// The statistics file is kept as the progress file is: written whole at every action, a damaged file set aside with
/// the player told and the backup restored, an unreadable one never overwritten, a failing write told once.
/// </summary>
public sealed class StatisticsFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Shared by all the Statistics a test opens, so a single entry means that neither a later
    /// opening nor a later save gave a second notice.
    /// </summary>
    private readonly List<ProgressNotice> told = [];

    public void Dispose() => folder.Dispose();

    private string StatsPath => Path.Combine(folder.Path, StatisticsFile.FileName);

    [Fact]
    public void EveryActionIsOnDiskAtOnceAndReadBack()
    {
        var statistics = Open();
        statistics.LevelSolved(RiddleType.Cube, firstTry: true);
        statistics.LevelSolved(RiddleType.Cube, firstTry: false);
        statistics.WrongTry();
        statistics.HintUnlocked();
        statistics.AnswerUnlocked();
        statistics.PracticeSolved(RiddleType.Tetris);
        statistics.DailySolved(new DateOnly(2027, 2, 3));

        // A second Statistics is opened so that the numbers come from the file and not from the
        // memory of the first.
        var again = Open().Record;
        Assert.Equal((2, 1, 1, 1), (again.LevelsSolved, again.WrongTries, again.HintsUnlocked, again.AnswersUnlocked));
        // Level wins and practice wins are counted apart: the two Cube levels make Solved 2 with
        // one first try, and the Tetris practice adds nothing to LevelsSolved.
        Assert.Equal((2, 1, 0), (again.Family(RiddleType.Cube).Solved, again.Family(RiddleType.Cube).FirstTry, again.Family(RiddleType.Cube).PracticeSolved));
        Assert.Equal(1, again.Family(RiddleType.Tetris).PracticeSolved);
        Assert.Equal(["2027-02-03"], again.DailySolved);
        Assert.Empty(told);
    }

    [Fact]
    public void AMissingFileMeansNothingCountedYet()
    {
        var record = Open().Record;
        Assert.Equal(0, record.LevelsSolved);
        Assert.Empty(told);
        // Reading alone must not create the file.
        Assert.False(File.Exists(StatsPath));
    }

    /// <summary>
    /// The first three cases hold no JSON object. The others can be parsed but break a rule of the
    /// record: a negative count, more first tries than solved levels, an unknown family, a day that
    /// is no date, a property given twice, and a format version that is not accepted.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"FormatVersion":1,"LevelsSolved":-3}""")]
    [InlineData("""{"FormatVersion":1,"Families":{"Sequence":{"Solved":1,"FirstTry":2}}}""")]
    [InlineData("""{"FormatVersion":1,"Families":{"Dragons":{"Solved":1}}}""")]
    [InlineData("""{"FormatVersion":1,"DailySolved":["tomorrow"]}""")]
    [InlineData("""{"FormatVersion":1,"LevelsSolved":1,"LevelsSolved":2}""")]
    [InlineData("""{"FormatVersion":9}""")]
    public void ADamagedFileIsSetAsideTheBackupRestoredAndThePlayerTold(string damaged)
    {
        // Two saves are needed, because the first has no earlier version to put by as a backup.
        var statistics = Open();
        statistics.WrongTry();
        statistics.WrongTry();
        File.WriteAllText(StatsPath, damaged);

        var record = Open().Record;

        // The backup is the save before the last: one wrong try.
        Assert.Equal(1, record.WrongTries);
        var notice = Assert.Single(told);
        Assert.Equal(ProgressNoticeKind.Restored, notice.Kind);
        // The damaged text must be found unchanged under the name the notice gives.
        var kept = Assert.Single(notice.KeptAs);
        Assert.Equal(damaged, File.ReadAllText(kept));
    }

    [Fact]
    public void ADamagedFileWithoutBackupStartsAgainAndIsKept()
    {
        // Nothing was saved before, so there is no backup and counting starts at zero; the notice
        // is KeptAside where the case with a backup gives Restored.
        File.WriteAllText(StatsPath, "garbage");
        var statistics = Open();
        Assert.Equal(0, statistics.Record.LevelsSolved);
        Assert.Equal(ProgressNoticeKind.KeptAside, Assert.Single(told).Kind);

        // Saving after the damage must create a new file and leave the one set aside as it was.
        statistics.WrongTry();
        Assert.Equal("garbage", File.ReadAllText(Assert.Single(told).KeptAs[0]));
        Assert.Equal(1, Open().Record.WrongTries);
    }

    [Fact]
    public void AnUnfinishedNewerSaveIsTakenWhenTheFileIsGone()
    {
        var statistics = Open();
        statistics.WrongTry();
        statistics.WrongTry();

        // A kill between the two renames of a save leaves the new version under the temporary name.
        File.Move(StatsPath, StatsPath + AtomicFile.TemporarySuffix);
        // Two wrong tries prove that the temporary file was read, since the backup holds only one.
        // The reading also puts the file back under its own name.
        Assert.Equal(2, Open().Record.WrongTries);
        Assert.True(File.Exists(StatsPath));
    }

    [Fact]
    public void AFileThatCannotBeReadIsLeftAloneAndNeverOverwritten()
    {
        // Tests run as root, which permission bits do not stop; a directory in the file's place cannot be read by anyone.
        Directory.CreateDirectory(StatsPath);
        File.WriteAllText(Path.Combine(StatsPath, "inside"), "kept");

        var statistics = Open();
        statistics.WrongTry();

        // The count goes on in memory although nothing can be saved.
        Assert.Equal(1, statistics.Record.WrongTries);
        Assert.Equal(ProgressNoticeKind.LeftInPlace, Assert.Single(told).Kind);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(StatsPath, "inside")));
    }

    [Fact]
    public void AFolderThatRefusesWritesIsToldOnceAndThePlayGoesOn()
    {
        // A data folder below a regular file cannot be created or written by anyone, root included.
        var blocker = Path.Combine(folder.Path, "blocker");
        File.WriteAllText(blocker, "a file, not a folder");
        var statistics = new Statistics(() => new StatisticsFile(Path.Combine(blocker, "data"), told.Add));

        // Every wrong try is counted and meets the same blocked folder, but only the first failure
        // gives a notice.
        statistics.WrongTry();
        statistics.WrongTry();
        statistics.WrongTry();

        Assert.Equal(3, statistics.Record.WrongTries);
        Assert.Equal(ProgressNoticeKind.SaveFailed, Assert.Single(told).Kind);
        Assert.Equal("a file, not a folder", File.ReadAllText(blocker));
    }

    [Fact]
    public void AResetKeepsACopyThatUndoPutsBack()
    {
        var statistics = Open();
        statistics.LevelSolved(RiddleType.Matrix, firstTry: true);
        // The reset is checked in the running object and through a new opening, as is the undo
        // below, so memory and disk have to agree after both.
        Assert.True(statistics.Reset());
        Assert.Equal(0, statistics.Record.LevelsSolved);
        Assert.Equal(0, Open().Record.LevelsSolved);

        Assert.True(statistics.Undo());
        Assert.Equal(1, statistics.Record.LevelsSolved);
        Assert.Equal(1, Open().Record.LevelsSolved);
    }

    /// <summary>
    /// The file is handed over as a function that creates it, with the list's Add as the receiver
    /// of notices.
    /// </summary>
    private Statistics Open() => new(() => new StatisticsFile(folder.Path, told.Add));
}
