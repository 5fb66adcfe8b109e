using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Tests.Progress;

/// <summary>
/// A progress file that is gone while a sound copy stands beside it (a kill during a save or a restore, a full disk,
/// a player's delete) is put back, and reported unless it was a save's complete new version; no save afterwards ever
/// replaces the last good copy.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class MissingFileTests : IDisposable
{
    private readonly ProgressDirectory directory = new();

    public void Dispose() => directory.Dispose();

    /// <summary>Which copies stand beside the missing file, and how many levels the restored progress holds.</summary>
    public static TheoryData<string, int> Leftovers => new()
    {
        { "backup", 2 },
        { "complete unfinished save", 3 },
        { "complete unfinished save and backup", 3 },
    };

    [Theory]
    [MemberData(nameof(Leftovers))]
    public void AMissingFileIsRestoredFromTheNewestSoundCopyAndNothingIsLostAfter(string leftover, int levels)
    {
        Levels.SaveMany(3);
        var newest = File.ReadAllBytes(directory.RiddleFile);
        if (leftover.Contains("unfinished", StringComparison.Ordinal))
        {
            File.WriteAllBytes(directory.TemporaryFile, newest);
        }

        if (!leftover.Contains("backup", StringComparison.Ordinal))
        {
            File.Delete(directory.BackupFile);
        }

        File.Delete(directory.RiddleFile);
        directory.Restart();

        Assert.Equal(levels, ProgressDirectory.Files.LoadRiddles().Count);
        if (leftover.Contains("unfinished", StringComparison.Ordinal))
        {
            // A save killed between its two renames: the player's latest progress is all there, and nothing is told.
            Assert.False(ProgressDirectory.Files.Status.HasPending);
        }
        else
        {
            Assert.True(ProgressDirectory.Files.Status.TryTake(out var notice));
            Assert.Equal(ProgressNoticeKind.Restored, notice.Kind);
            Assert.Equal("Your saved progress was missing. The last save was restored.", notice.Message);
        }

        Assert.False(File.Exists(directory.TemporaryFile));

        // Two more levels: with the restored file ignored, the second save would have made the first the backup.
        ProgressDirectory.Files.SaveRiddle(Levels.Sequence(levels));
        ProgressDirectory.Files.SaveRiddle(Levels.Picture(levels + 1));
        directory.Restart();
        Assert.Equal(levels + 2, ProgressDirectory.Files.LoadRiddles().Count);
        Assert.False(ProgressDirectory.Files.Status.HasPending);
    }

    [Fact]
    public void AFolderInTheFilesPlaceIsNamedAsAFolderNotAsMissing()
    {
        Levels.SaveMany(3);
        File.Delete(directory.RiddleFile);
        Directory.CreateDirectory(directory.RiddleFile);
        directory.Restart();

        Assert.Equal(2, ProgressDirectory.Files.LoadRiddles().Count);
        Assert.True(ProgressDirectory.Files.Status.TryTake(out var notice));
        Assert.Equal(ProgressNoticeKind.LeftInPlace, notice.Kind);
        Assert.Equal($"'{directory.RiddleFile}' is a folder, not a file.", notice.Reason);
        Assert.True(Directory.Exists(directory.RiddleFile));
    }

    [Fact]
    public void AMissingFileBesideACutShortSaveAndNoBackupIsAFreshStart()
    {
        File.WriteAllText(directory.TemporaryFile, """{"FormatVersion":1,"RiddleContexts":[{"Diffic""");
        directory.Restart();

        Assert.Empty(ProgressDirectory.Files.LoadRiddles());
        Assert.False(ProgressDirectory.Files.Status.HasPending);
    }

    [Fact]
    public void AMissingFileBesideADamagedBackupKeepsTheBackupAside()
    {
        File.WriteAllText(directory.BackupFile, "{ broken");
        directory.Restart();

        Assert.Empty(ProgressDirectory.Files.LoadRiddles());

        Assert.True(ProgressDirectory.Files.Status.TryTake(out var notice));
        Assert.Equal(ProgressNoticeKind.KeptAside, notice.Kind);
        Assert.Equal("{ broken", File.ReadAllText(Assert.Single(notice.KeptAs)));
        Assert.False(File.Exists(directory.BackupFile));
    }

    [Fact]
    public void ARestoreThatCannotBeWrittenLeavesTheBackupForTheNextStart()
    {
        Levels.SaveMany(2);
        File.WriteAllText(directory.RiddleFile, "{ broken");

        // The restored version cannot be written back (as on a full disk): the next start must still find the backup.
        Directory.CreateDirectory(directory.TemporaryFile);
        directory.Restart();
        Assert.Single(ProgressDirectory.Files.LoadRiddles());
        Directory.Delete(directory.TemporaryFile);
        Assert.False(File.Exists(directory.RiddleFile));

        directory.Restart();
        Assert.Single(ProgressDirectory.Files.LoadRiddles());
        Assert.True(ProgressDirectory.Files.Status.TryTake(out var notice));
        Assert.Equal(ProgressNoticeKind.Restored, notice.Kind);
    }
}
