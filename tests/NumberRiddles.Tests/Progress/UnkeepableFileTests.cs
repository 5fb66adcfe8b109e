using System.Diagnostics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Tests.Progress;

/// <summary>
/// A damaged progress file that cannot be renamed is copied; one that cannot be copied either is never saved over
/// (nor are damaged settings): play goes on in memory and the player is told.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class UnkeepableFileTests : IDisposable
{
    private readonly ProgressDirectory directory = new();

    public void Dispose() => directory.Dispose();

    [Fact]
    public void ADamagedFileWhoseKeptNameIsTooLongIsNeverSavedOver()
    {
        // Long enough that "r.dat.tmp" still fits the system's path limit and "r.dat.unreadable-<time>" does not.
        var folder = directory.LongFolder(4070);
        FileOperation.ResetForTests(folder);
        var saved = Levels.SaveMany(2);
        var riddleFile = Path.Combine(folder, "r.dat");
        File.WriteAllText(riddleFile, "{ broken");
        FileOperation.ResetForTests(folder);

        // The backup holds the first level: play goes on from it, in memory.
        ContextAssert.FieldsEqual(saved[0], Assert.Single(ProgressDirectory.Files.LoadRiddles()));
        Assert.True(ProgressDirectory.Files.Status.TryTake(out var notice));
        Assert.Equal(ProgressNoticeKind.LeftInPlace, notice.Kind);
        Assert.Equal(
            $"Your saved progress in {riddleFile} could not be read, nor kept aside. To keep it, the game saves nothing until it closes; you play on from the last save.",
            notice.Message);

        ProgressDirectory.Files.SaveRiddle(Levels.Sequence(1));
        ProgressDirectory.Files.ClearRiddles();

        Assert.Equal("{ broken", File.ReadAllText(riddleFile));
        Assert.False(ProgressDirectory.Files.Status.HasPending);
    }

    [Fact]
    public void DamagedSettingsWhoseKeptNameIsTooLongAreNeverSavedOver()
    {
        using var host = new HeadlessHost();

        // "preferences.json.tmp" still fits the path limit, "preferences.json.damaged" does not.
        var file = Path.Combine(directory.LongFolder(4072), "preferences.json");
        File.WriteAllText(file, "{ broken");
        Preferences.UseFile(file);
        var told = new List<PreferenceProblem>();
        Preferences.WriteFailed += told.Add;

        Assert.Equal((PreferenceProblemKind.LeftInPlace, file), (Preferences.ReadProblem?.Kind, Preferences.ReadProblem?.Path));
        Assert.False(Preferences.SetString("soundKey", "False"));

        Assert.Equal("False", Preferences.GetString("soundKey"));
        Assert.Equal("{ broken", File.ReadAllText(file));
        Assert.Empty(told);
    }

    [Fact]
    public void ADamagedFileThatCannotBeRenamedIsCopiedAndPlayIsSaved()
    {
        Levels.SaveMany(2);
        File.WriteAllText(directory.RiddleFile, "{ broken");
        File.Delete(directory.BackupFile);

        // An immutable file cannot be renamed, not even by root, but it can be read.
        Chattr("+i", directory.RiddleFile);
        try
        {
            directory.Restart();
            Assert.Empty(ProgressDirectory.Files.LoadRiddles());
        }
        finally
        {
            Chattr("-i", directory.RiddleFile);
        }

        Assert.True(ProgressDirectory.Files.Status.TryTake(out var notice));
        Assert.True(notice.Kind == ProgressNoticeKind.KeptAside, notice.Reason);
        Assert.Equal("{ broken", File.ReadAllText(Assert.Single(notice.KeptAs)));
        ProgressDirectory.Files.SaveRiddle(Levels.Sequence(0));
        directory.Restart();
        Assert.Single(ProgressDirectory.Files.LoadRiddles());
        Assert.True(directory.KeptAside.Length == 1, string.Join(", ", directory.KeptAside));
        Assert.Equal("{ broken", File.ReadAllText(directory.KeptAside[0]));
    }

    private static void Chattr(string change, string path)
    {
        using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })!;
        var error = chattr.StandardError.ReadToEnd();
        chattr.WaitForExit();
        Assert.True(chattr.ExitCode == 0, $"chattr {change} needs root and a file system with attributes: {error}");
    }
}
