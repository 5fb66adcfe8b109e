using NumberRiddles.Engine.Storage;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Tests.Progress;

/// <summary>
/// A data folder whose lock cannot be taken may be in use by another copy of the game that could not lock it either:
/// the game says why, plays from what it reads, and writes, renames or deletes nothing there.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class UnlockableFolderTests : IDisposable
{
    private readonly ProgressDirectory directory = new();

    public void Dispose() => directory.Dispose();

    [Fact]
    public void ALockThatCannotBeTakenNamesItsRealCause()
    {
        var lockFolder = Path.Combine(directory.Path, "lock-is-a-folder");
        Directory.CreateDirectory(Path.Combine(lockFolder, DataFolderLock.FileName));
        var file = Path.Combine(directory.Path, "a-file");
        File.WriteAllText(file, "not a folder");
        var loop = Path.Combine(directory.Path, "loop");
        File.CreateSymbolicLink(loop, loop);

        Assert.Equal(
            [
                $"'{Path.Combine(lockFolder, DataFolderLock.FileName)}' is a folder; the game locks its data folder with a file of that name.",
                $"'{file}' is a file, not a folder.",
                $"'{loop}' is a symbolic link to '{loop}', which loops or leads to no folder.",
                $"'{file}' is a file, not a folder.",
            ],
            new[] { lockFolder, file, loop, Path.Combine(file, "below") }.Select(folder =>
            {
                var outcome = DataFolderLock.Acquire(folder);
                Assert.Equal(DataFolderLockState.Unwritable, outcome.State);
                return outcome.Reason;
            }));
    }

    [Fact]
    public void WithoutTheLockNothingInTheFolderIsWrittenRenamedOrDeleted()
    {
        Levels.SaveMany(3);
        File.WriteAllText(directory.RiddleFile, "{ damaged");
        var before = Snapshot();
        directory.Restart();

        ProgressDirectory.Files.RefuseWrites(directory.Path, "the lock is a folder.");
        var loaded = ProgressDirectory.Files.LoadRiddles().Count;
        ProgressDirectory.Files.SaveRiddle(Levels.Sequence(loaded));
        var reset = ProgressDirectory.Files.ClearRiddlesKeepingCopy();
        ProgressDirectory.Files.ClearRiddles();

        // The backup plays, in memory.
        Assert.Equal(2, loaded);
        Assert.Equal(ResetResult.NotCleared, reset);
        Assert.Equal(before, Snapshot());
        var kinds = new List<ProgressNoticeKind>();
        while (ProgressDirectory.Files.Status.TryTake(out var notice))
        {
            kinds.Add(notice.Kind);
        }

        Assert.Equal([ProgressNoticeKind.SaveFailed, ProgressNoticeKind.LeftInPlace, ProgressNoticeKind.ResetRefused], kinds);
    }

    private Dictionary<string, string> Snapshot() =>
        Directory.GetFiles(directory.Path).ToDictionary(file => Path.GetFileName(file), file => Convert.ToBase64String(File.ReadAllBytes(file)));
}
