/*
 * Exercises the progress store behind ProgressDirectory.Files on real files: which indexes a save
 * accepts, what a load returns, what the JSON holds and what the backup keeps. Each test has its
 * own ProgressDirectory, makes its contexts with Levels, saves them and compares the list in
 * memory with the content on disk. Restart drops the loaded list, so the next load has to read the
 * file.
 */
using System.Text.Json.Nodes;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Progress;

[Collection(SharedStateCollection.Name)]
public sealed class FileOperationTests : IDisposable
{
    private readonly ProgressDirectory directory = new();

    public void Dispose() => directory.Dispose();

    [Fact]
    public void WithoutAFileEveryReadIsANewEmptyListAndCreatesNothing()
    {
        var first = ProgressDirectory.Files.LoadRiddles();
        var second = ProgressDirectory.Files.LoadRiddles();

        Assert.Empty(first);
        // Without a file each read builds its own list, so a change made to one empty result
        // cannot show up in the next.
        Assert.NotSame(first, second);
        Assert.Null(ProgressDirectory.Files.LoadRiddle(0));
        Assert.Empty(Directory.GetFileSystemEntries(directory.Path));
        Assert.False(ProgressDirectory.Files.Status.HasPending);
    }

    [Fact]
    public void FirstSaveCreatesTheFileThenNextIndexAppendsAndLowerIndexReplaces()
    {
        var first = Levels.Sequence(0);
        ProgressDirectory.Files.SaveRiddle(first);
        Assert.True(File.Exists(directory.RiddleFile));
        // The store keeps the caller's own object rather than a copy, so later changes to it are
        // visible in the loaded list even before a save.
        Assert.Same(first, Assert.Single(ProgressDirectory.Files.LoadRiddles()));

        var second = Levels.Picture(1, 5);
        ProgressDirectory.Files.SaveRiddle(second);
        var replacement = Levels.Sequence(0, 3);
        ProgressDirectory.Files.SaveRiddle(replacement);

        // Index 0 was replaced in place and level 1 kept its position. The list holds two levels,
        // so 2 is the first index past its end.
        Assert.Equal([replacement, second], ProgressDirectory.Files.LoadRiddles());
        Assert.Null(ProgressDirectory.Files.LoadRiddle(-1));
        Assert.Null(ProgressDirectory.Files.LoadRiddle(2));
        Assert.False(File.Exists(directory.TemporaryFile));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void SavingAwayFromItsOwnPositionIsRefusedAndChangesNothing(int index)
    {
        Levels.SaveMany(1);
        var before = File.ReadAllBytes(directory.RiddleFile);

        // With one level stored, index 0 would replace and index 1 would append; -1 and 2 lie just
        // outside that range. The context is built for level 0 and moved afterwards, so only its
        // index is wrong.
        var misplaced = Levels.Picture(0);
        misplaced.Riddle.Index = index;
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => ProgressDirectory.Files.SaveRiddle(misplaced));

        Assert.Equal(index, error.ActualValue);
        Assert.Single(ProgressDirectory.Files.LoadRiddles());
        Assert.Equal(before, File.ReadAllBytes(directory.RiddleFile));
    }

    [Fact]
    public void ARestartReadsBackEveryFieldInOrder()
    {
        var saved = Levels.SaveMany(12);
        // Levels 3 and 4 are changed on the objects the store already holds. The single save of
        // level 5 below must carry these changes too, because a save writes the whole list.
        saved[3].HasHelp = true;
        saved[4].HasHelp = true;
        saved[4].HasSolution = true;
        saved[5].Difficulty = 7;
        ProgressDirectory.Files.SaveRiddle(saved[5]);

        directory.Restart();
        var loaded = ProgressDirectory.Files.LoadRiddles();

        Assert.Equal(saved.Count, loaded.Count);
        for (var i = 0; i < saved.Count; i++)
        {
            Assert.NotSame(saved[i], loaded[i]);
            ContextAssert.FieldsEqual(saved[i], loaded[i]);
        }

        Assert.Same(loaded, ProgressDirectory.Files.LoadRiddles());
        Assert.Same(loaded[4], ProgressDirectory.Files.LoadRiddle(4));
    }

    [Fact]
    public void TheFileHoldsTheLogicalContentOnly()
    {
        var context = Levels.Picture(0, 26);
        ProgressDirectory.Files.SaveRiddle(context);

        var root = JsonNode.Parse(File.ReadAllText(directory.RiddleFile))!.AsObject();
        // The comparison covers order as well as names, so a property that is added, renamed or
        // moved fails here.
        Assert.Equal(["FormatVersion", "RiddleContexts"], root.Select(p => p.Key));
        var stored = root["RiddleContexts"]![0]!.AsObject();
        Assert.Equal(
            ["Difficulty", "RiddleType", "RiddleIndex", "Width", "Height", "Riddle", "HasHelp", "HasSolution"],
            stored.Select(p => p.Key));
        Assert.Equal((int)RiddleType.Single, (int)stored["RiddleType"]!);
        Assert.Equal(["Index", "Numbers", "Answer", "ImagePath", "Text"], stored["Riddle"]!.AsObject().Select(p => p.Key));
    }

    [Fact]
    public void ClearingLeavesAnEmptyFileWithNothingOfTheOldContentAndThePreviousVersionAsBackup()
    {
        // Forty levels make a file far longer than the empty JSON, so any remainder of the old
        // text would show in the exact comparison below.
        Levels.SaveMany(40);
        var beforeReset = File.ReadAllBytes(directory.RiddleFile);

        ProgressDirectory.Files.ClearRiddles();

        Assert.Empty(ProgressDirectory.Files.LoadRiddles());
        Assert.Equal("""{"FormatVersion":1,"RiddleContexts":[]}""", File.ReadAllText(directory.RiddleFile));
        Assert.Equal(beforeReset, File.ReadAllBytes(directory.BackupFile));

        directory.Restart();
        var afterRestart = ProgressDirectory.Files.LoadRiddles();
        Assert.Empty(afterRestart);
        // An empty list read from an existing file is kept and returned again, unlike the new list
        // per read when there is no file.
        Assert.Same(afterRestart, ProgressDirectory.Files.LoadRiddles());
        Assert.False(ProgressDirectory.Files.Status.HasPending);
    }

    [Fact]
    public void EachSaveKeepsExactlyThePreviousVersionAsBackup()
    {
        Levels.SaveMany(2);
        var secondVersion = File.ReadAllBytes(directory.RiddleFile);
        ProgressDirectory.Files.SaveRiddle(Levels.Sequence(2));

        Assert.Equal(secondVersion, File.ReadAllBytes(directory.BackupFile));
        Assert.Equal(
            [directory.RiddleFile, directory.BackupFile],
            Directory.GetFiles(directory.Path).Order(StringComparer.Ordinal));
    }
}
