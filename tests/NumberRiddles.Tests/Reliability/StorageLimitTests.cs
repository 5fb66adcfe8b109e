/*
 * Drives the progress store and the preferences into failing writes and damaged files, then checks
 * what is left in the folder and what the player is told. The progress tests work through
 * ProgressDirectory, where Restart followed by LoadRiddles stands for the next launch. The
 * preferences tests point Preferences at a file in the host's temporary folder, and UseFile on the
 * same path plays that part. Both stores keep three set-aside copies, so the pruning tests create
 * more than that and name the survivors.
 */
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Tests.Progress;

using StoredLevels = NumberRiddles.Tests.Progress.Levels;

namespace NumberRiddles.Tests.Reliability;

/// <summary>
/// The game never writes a file it would refuse to read, never leaves its temporary files behind, and never lets
/// kept copies of damaged files pile up.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class StorageLimitTests
{
    [Fact]
    public void ASaveThatWouldPassTheReadersCapIsRefusedAndTheLastGoodFileStays()
    {
        using var directory = new ProgressDirectory();
        StoredLevels.SaveMany(2);
        // Taken as raw bytes, so that the comparison after the refused save also catches a partly
        // written or rewritten file.
        var lastGood = File.ReadAllBytes(directory.RiddleFile);

        // Ten million seven-digit numbers write more than the 64 MiB the reader takes.
        var huge = new RiddleContext { RiddleType = RiddleType.Sequence };
        huge.Riddle.Index = 2;
        // The digits alone take 70,000,000 bytes, while 64 MiB is 67,108,864, so the save passes
        // the cap whatever the separators add.
        huge.Riddle.Numbers.AddRange(Enumerable.Repeat(1_000_000, 10_000_000));
        ProgressDirectory.Files.SaveRiddle(huge);

        Assert.Equal(lastGood, File.ReadAllBytes(directory.RiddleFile));
        Assert.False(File.Exists(directory.TemporaryFile));
        Assert.True(ProgressDirectory.Files.Status.TryTake(out var notice));
        Assert.Equal(ProgressNoticeKind.SaveFailed, notice.Kind);
        Assert.Equal($"Your progress could not be saved: {directory.RiddleFile} would grow past the 64 MiB a progress file may take. The game keeps your play until it closes.", notice.Message);
        directory.Restart();
        Assert.Equal(2, ProgressDirectory.Files.LoadRiddles().Count);
        // No pending notice after the restart means that the old file loaded as a good one and was
        // not set aside.
        Assert.False(ProgressDirectory.Files.Status.HasPending);
    }

    [Fact]
    public void OnlyTheNewestFewCopiesOfDamagedProgressAreKept()
    {
        using var directory = new ProgressDirectory();
        for (var start = 1; start <= 5; start++)
        {
            // Each round needs all three steps: the damaged text in place, a restart to forget the
            // loaded state, and a load that sets the file aside. Five rounds with room for three
            // copies leave 3, 4 and 5.
            File.WriteAllText(directory.RiddleFile, $"damaged {start}");
            directory.Restart();
            ProgressDirectory.Files.LoadRiddles();
        }

        Assert.Equal(["damaged 3", "damaged 4", "damaged 5"], directory.KeptAside.Select(File.ReadAllText));
    }

    [Fact]
    public void PruningGoesByTheTimeCopiesWereSetAsideNeverTakesTheNewOneAndLeavesOtherNamesAlone()
    {
        using var directory = new ProgressDirectory();

        // Copies from a clock that was ahead: their names sort after today's, yet they are older.
        var older = new[] { "20991231T235959Z", "20991231T235958Z-2", "20991230T000000Z" };
        for (var age = 0; age < older.Length; age++)
        {
            var copy = directory.RiddleFile + ".unreadable-" + older[age];
            File.WriteAllText(copy, older[age]);
            // The array runs from newest to oldest: its entries become one, two and three hours
            // old. The last one is therefore the copy that has to go when a new one arrives.
            File.SetLastWriteTimeUtc(copy, DateTime.UtcNow.AddHours(-1 - age));
        }

        // These share the prefix of the kept copies but do not end in a time stamp, so pruning
        // must neither delete them nor count them towards the three.
        string[] named = [directory.RiddleFile + ".unreadable-mine", directory.RiddleFile + ".unreadable-zzz"];
        foreach (var file in named)
        {
            File.WriteAllText(file, "the player's");
        }

        File.WriteAllText(directory.RiddleFile, "damaged now");
        directory.Restart();
        ProgressDirectory.Files.LoadRiddles();

        Assert.True(ProgressDirectory.Files.Status.TryTake(out var notice));
        var announced = Assert.Single(notice.KeptAs);
        Assert.Equal("damaged now", File.ReadAllText(announced));
        Assert.All(named, file => Assert.True(File.Exists(file)));
        // Three copies stay: the new one and the two younger old ones, aged one and two hours. The
        // sort by write time puts the new copy first only if its write time is later than theirs,
        // although its name sorts before them.
        Assert.Equal(
            [announced, .. older[..2].Select(label => directory.RiddleFile + ".unreadable-" + label)],
            directory.KeptAside.Except(named).OrderByDescending(File.GetLastWriteTimeUtc));
    }

    [Fact]
    public void OnlyTheNewestFewCopiesOfDamagedPreferencesAreKept()
    {
        using var host = new HeadlessHost();
        var file = Path.Combine(host.TemporaryFolder, "preferences.json");
        // Twelve rounds take the numbers past one digit. As text "damaged-9" sorts after
        // "damaged-12", so pruning by name order would keep the wrong copies. The survivors also
        // show that numbers freed by pruning are not given out again.
        for (var start = 1; start <= 12; start++)
        {
            File.WriteAllText(file, $"damaged {start}");
            Preferences.UseFile(file);
            Assert.NotNull(Preferences.ReadProblem);
        }

        Assert.Equal(
            ["preferences.json.damaged-10", "preferences.json.damaged-11", "preferences.json.damaged-12"],
            Directory.GetFiles(host.TemporaryFolder, "*.damaged*").Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal("damaged 12", File.ReadAllText(file + ".damaged-12"));
    }

    [Fact]
    public void AFailedPreferencesWriteLeavesNoTemporaryFile()
    {
        using var host = new HeadlessHost();
        var file = Path.Combine(host.TemporaryFolder, "preferences.json");

        // A folder in the file's place lets the temporary file be written and fails the replace.
        Directory.CreateDirectory(file);
        Preferences.UseFile(file);

        Assert.False(Preferences.SetString("soundKey", "False"));

        // The listing includes folders, so the blocking folder is the one expected entry and a
        // leftover temporary file would be a second.
        Assert.Equal([file], Directory.GetFileSystemEntries(host.TemporaryFolder));
    }

    [Fact]
    public void AFailingStreakOfSettingsWritesIsToldOnceWithTheFileAndTheReason()
    {
        using var host = new HeadlessHost();
        // A regular file stands where the path needs a folder, so nothing can be created below it
        // and each write fails.
        var blocker = Path.Combine(host.TemporaryFolder, "blocker");
        File.WriteAllText(blocker, "not a folder");
        var file = Path.Combine(blocker, "preferences.json");
        Preferences.UseFile(file);
        var problems = new List<PreferenceProblem>();
        Preferences.WriteFailed += problems.Add;

        // Both writes fail, but they form one streak with no success between them, so the event
        // may be raised just once.
        Preferences.SetString("soundKey", "False");
        Preferences.SetString("soundKey", "True");

        var problem = Assert.Single(problems);
        Assert.Equal((PreferenceProblemKind.SaveFailed, file), (problem.Kind, problem.Path));
        Assert.False(string.IsNullOrWhiteSpace(problem.Reason));
    }
}
