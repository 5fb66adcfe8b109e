using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Tests.Progress;

/// <summary>Progress survives a damaged file, a save cut short and a directory that refuses writes.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class RecoveryTests : IDisposable
{
    private readonly ProgressDirectory directory = new();

    public void Dispose() => directory.Dispose();

    [Fact]
    public void ADamagedFileFallsBackToTheBackupAndPutsItBackInPlace()
    {
        var saved = Levels.SaveMany(2);
        // The backup is one save behind the file: after levels 0 and 1 are saved it holds level 0
        // alone, which is why a single context comes back below.
        var previousVersion = File.ReadAllBytes(directory.BackupFile);
        File.WriteAllText(directory.RiddleFile, """{"FormatVersion":1,"RiddleCon""");
        directory.Restart();

        var restored = ProgressDirectory.Files.LoadRiddles();

        ContextAssert.FieldsEqual(saved[0], Assert.Single(restored));
        var keptAs = Assert.Single(directory.KeptAside);
        Assert.True(ProgressDirectory.Files.Status.TryTake(out var notice));
        Assert.Equal(ProgressNoticeKind.Restored, notice.Kind);
        Assert.Equal($"Your saved progress could not be read; it was kept as {keptAs}. The last save was restored.", notice.Message);
        Assert.False(ProgressDirectory.Files.Status.TryTake(out _));
        // Both files must end with the same bytes. The restore may neither use up the backup nor
        // push the damaged content into it.
        Assert.Equal(previousVersion, File.ReadAllBytes(directory.RiddleFile));
        Assert.Equal(previousVersion, File.ReadAllBytes(directory.BackupFile));

        // A second start shows that the repair reached the disk: the same level loads and there is
        // nothing left to report.
        directory.Restart();
        Assert.Single(ProgressDirectory.Files.LoadRiddles());
        Assert.False(ProgressDirectory.Files.Status.HasPending);
    }

    [Fact]
    public void WhenTheBackupIsDamagedTooBothAreKeptAside()
    {
        Levels.SaveMany(2);
        File.WriteAllText(directory.RiddleFile, "first");
        File.WriteAllText(directory.BackupFile, "second");
        directory.Restart();

        Assert.Empty(ProgressDirectory.Files.LoadRiddles());

        Assert.True(ProgressDirectory.Files.Status.TryTake(out var notice));
        Assert.Equal(ProgressNoticeKind.KeptAside, notice.Kind);
        // KeptAs names the progress file before the backup, and the message uses that order.
        // KeptAside is sorted by name instead, so the notice's names are sorted before the two are
        // compared.
        Assert.Equal(["first", "second"], notice.KeptAs.Select(File.ReadAllText));
        Assert.Equal(directory.KeptAside, notice.KeptAs.Order(StringComparer.Ordinal));
        Assert.Equal($"Your saved progress could not be read; it was kept as {notice.KeptAs[0]} and {notice.KeptAs[1]}.", notice.Message);
        Assert.False(File.Exists(directory.BackupFile));
    }

    [Fact]
    public void ASaveKilledBeforeTheReplaceLeavesTheOldFileToLoad()
    {
        var saved = Levels.SaveMany(2);
        // The progress file itself is sound, so the cut-short temporary file is passed over
        // without a notice, and the next save must succeed despite it.
        File.WriteAllText(directory.TemporaryFile, """{"FormatVersion":1,"RiddleContexts":[{"Diffic""");
        directory.Restart();

        var loaded = ProgressDirectory.Files.LoadRiddles();

        Assert.Equal(2, loaded.Count);
        ContextAssert.FieldsEqual(saved[1], loaded[1]);
        Assert.False(ProgressDirectory.Files.Status.HasPending);

        ProgressDirectory.Files.SaveRiddle(Levels.Sequence(2));
        Assert.False(File.Exists(directory.TemporaryFile));
        directory.Restart();
        Assert.Equal(3, ProgressDirectory.Files.LoadRiddles().Count);
    }

    [Fact]
    public void ACompleteUnfinishedSaveNewerThanTheFileFinishesAtTheStart()
    {
        // A kill after the new version was written, before it took the file's place.
        var saved = Levels.SaveMany(3);
        var newer = File.ReadAllBytes(directory.RiddleFile);
        var older = File.ReadAllBytes(directory.BackupFile);
        File.WriteAllBytes(directory.RiddleFile, older);
        File.SetLastWriteTimeUtc(directory.RiddleFile, DateTime.UtcNow.AddMinutes(-1));
        File.Delete(directory.BackupFile);
        File.WriteAllBytes(directory.TemporaryFile, newer);
        directory.Restart();

        var loaded = ProgressDirectory.Files.LoadRiddles();

        Assert.Equal(3, loaded.Count);
        ContextAssert.FieldsEqual(saved[2], loaded[2]);
        Assert.False(ProgressDirectory.Files.Status.HasPending);
        Assert.Equal(newer, File.ReadAllBytes(directory.RiddleFile));
        Assert.Equal(older, File.ReadAllBytes(directory.BackupFile));
        Assert.False(File.Exists(directory.TemporaryFile));
    }

    [Fact]
    public void ASoundTemporaryFileOlderThanTheFileIsNotTaken()
    {
        Levels.SaveMany(3);
        File.Copy(directory.BackupFile, directory.TemporaryFile);
        File.SetLastWriteTimeUtc(directory.TemporaryFile, DateTime.UtcNow.AddMinutes(-1));
        directory.Restart();

        Assert.Equal(3, ProgressDirectory.Files.LoadRiddles().Count);
    }

    [Fact]
    public void AWriteThatFailsKeepsTheFileAndTheListThenTheNextSaveSucceeds()
    {
        Levels.SaveMany(2);
        var lastGoodVersion = File.ReadAllBytes(directory.RiddleFile);
        var reported = new List<ProgressNotice>();
        // Collecting the events counts how often a failure is told, which a look at the pending
        // notice alone would not show.
        ProgressDirectory.Files.Status.Reported += reported.Add;

        // A directory where the temporary file must go makes the write fail before anything is replaced.
        Directory.CreateDirectory(directory.TemporaryFile);
        var third = Levels.Sequence(2);
        ProgressDirectory.Files.SaveRiddle(third);
        ProgressDirectory.Files.SaveRiddle(Levels.Picture(3));

        Assert.Equal(lastGoodVersion, File.ReadAllBytes(directory.RiddleFile));
        // Failed saves still enter the list in memory: levels 2 and 3 join the two on disk, making
        // four.
        Assert.Equal(4, ProgressDirectory.Files.LoadRiddles().Count);
        Assert.Same(third, ProgressDirectory.Files.LoadRiddle(2));

        // The second failure of the same run of failures is not told again.
        var notice = Assert.Single(reported);
        Assert.Equal(ProgressNoticeKind.SaveFailed, notice.Kind);
        Assert.Contains(directory.RiddleFile, notice.Reason);
        Assert.StartsWith($"Your progress could not be saved. {directory.RiddleFile}: ", notice.Message, StringComparison.Ordinal);
        Assert.EndsWith(" The game keeps it and tries again with the next save.", notice.Message, StringComparison.Ordinal);
        Assert.True(ProgressDirectory.Files.Status.TryTake(out _));
        Assert.False(ProgressDirectory.Files.Status.HasPending);

        Directory.Delete(directory.TemporaryFile);
        // Only level 2 is passed in, yet level 3 must be on disk after the restart as well,
        // because a save writes the whole list, including what earlier failures left unwritten.
        ProgressDirectory.Files.SaveRiddle(third);
        directory.Restart();
        Assert.Equal(4, ProgressDirectory.Files.LoadRiddles().Count);

        // After a save that worked, a new failure is told again.
        Directory.CreateDirectory(directory.TemporaryFile);
        ProgressDirectory.Files.SaveRiddle(third);
        Assert.True(ProgressDirectory.Files.Status.TryTake(out _));
    }

    [Fact]
    public void ASuccessfulRetryWithdrawsAFailureThePlayerHasNotSeenYet()
    {
        Directory.CreateDirectory(directory.TemporaryFile);
        ProgressDirectory.Files.SaveRiddle(Levels.Sequence(0));
        Assert.True(ProgressDirectory.Files.Status.HasPending);

        // The notice is deliberately not taken, so only the save that works can make it disappear.
        Directory.Delete(directory.TemporaryFile);
        ProgressDirectory.Files.SaveRiddle(Levels.Picture(1));

        Assert.False(ProgressDirectory.Files.Status.HasPending);
    }

    [Fact]
    public void ADataDirectoryThatCannotBeWrittenNeverCrashesAndKeepsPlayInMemory()
    {
        // Tests run as root, which permission bits do not stop; a data directory below a regular file
        // cannot be created or written by anyone, and fails the same way a read-only one does.
        var blocker = Path.Combine(directory.Path, "blocker");
        File.WriteAllText(blocker, "a file, not a directory");
        FileOperation.ResetForTests(Path.Combine(blocker, "data"));

        var saved = Levels.SaveMany(3);
        // The clear cannot reach the disk but must still empty the list in memory. Saving level 0
        // then appends it as the only entry; without the clear it would replace the first of
        // three.
        ProgressDirectory.Files.ClearRiddles();
        ProgressDirectory.Files.SaveRiddle(saved[0]);

        Assert.Same(saved[0], Assert.Single(ProgressDirectory.Files.LoadRiddles()));
        Assert.True(ProgressDirectory.Files.Status.TryTake(out var notice));
        Assert.Equal(ProgressNoticeKind.SaveFailed, notice.Kind);
        Assert.False(ProgressDirectory.Files.Status.HasPending);
        Assert.Equal("a file, not a directory", File.ReadAllText(blocker));
    }
}
