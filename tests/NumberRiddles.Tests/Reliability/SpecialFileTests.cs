/*
 * Runs each kind of special file through both stores, the progress file and the preferences. Make
 * puts it at the path the store reads, and WithinPatience runs the read against a clock, so that a
 * hang becomes a failed assertion instead of a stuck test run. Each test then saves and reads
 * back, which shows that the path is usable again once the special file has been moved away. Both
 * stores are reached through static members, hence the shared collection, whose tests do not run
 * in parallel with each other.
 */
using System.Diagnostics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Tests.Progress;

using StoredLevels = NumberRiddles.Tests.Progress.Levels;

namespace NumberRiddles.Tests.Reliability;

/// <summary>
/// A pipe or a device where the progress or the settings should be neither hangs the start nor runs
/// it out of memory: it is refused like a damaged file and kept aside.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class SpecialFileTests
{
    // Long enough for a loaded machine; a pipe that is opened for reading blocks for ever.
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    public static TheoryData<string> Kinds => ["named pipe", "link to /dev/zero", "link to /dev/null"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ASpecialFileAsTheProgressFileIsKeptAsideAndPlayStartsEmpty(string kind)
    {
        using var directory = new ProgressDirectory();
        Make(kind, directory.RiddleFile);

        var loaded = WithinPatience(() => ProgressDirectory.Files.LoadRiddles());

        Assert.Empty(loaded);
        Assert.True(ProgressDirectory.Files.Status.TryTake(out var notice));
        Assert.Equal(ProgressNoticeKind.KeptAside, notice.Kind);
        Assert.Single(notice.KeptAs);
        Assert.False(Path.Exists(directory.RiddleFile));
        // The save needs the path to be free again; the single level after the restart shows that
        // it reached a regular file on disk and not just memory.
        ProgressDirectory.Files.SaveRiddle(StoredLevels.Sequence(0));
        directory.Restart();
        Assert.Single(ProgressDirectory.Files.LoadRiddles());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ASpecialFileAsThePreferencesIsSetAsideAndTheDefaultsApply(string kind)
    {
        using var host = new HeadlessHost();
        var file = Path.Combine(host.TemporaryFolder, "preferences.json");
        Make(kind, file);
        Preferences.UseFile(file);

        var problem = WithinPatience(() => Preferences.ReadProblem);

        Assert.Equal((PreferenceProblemKind.KeptAside, file + ".damaged"), (problem?.Kind, problem?.KeptAs));
        Assert.True(Preferences.SetString("soundKey", "False"));
        // Naming the same file again makes the value come from disk, not from what the call before
        // left in memory.
        Preferences.UseFile(file);
        Assert.Equal("False", Preferences.GetString("soundKey"));
    }

    private static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "named pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }

                break;
            default:
                // Cutting off the eight characters of "link to " leaves the target, so "link to
                // /dev/zero" links to /dev/zero.
                File.CreateSymbolicLink(path, kind["link to ".Length..]);
                break;
        }
    }

    private static T WithinPatience<T>(Func<T> read)
    {
        // The read gets a thread of its own because a blocked read cannot be interrupted; on a
        // timeout the test fails while that thread stays blocked.
        var reading = Task.Run(read);
        Assert.True(reading.Wait(patience), $"reading did not end within {patience.TotalSeconds} s");
        return reading.Result;
    }
}
