using System.Diagnostics;
using System.Globalization;
using NumberRiddles.Game.Persistence;
using NumberRiddles.SaveLoop;
using Xunit.Abstractions;

namespace NumberRiddles.Tests.Reliability;

/// <summary>
/// A child process saves in a loop and is killed at a random moment, over and over on the same files. After every
/// kill the progress file must load without any notice and hold exactly the state of the last save the child
/// reported as done, or of the one after it (done, but killed before it could say so). Never anything in between.
/// A backup stands beside the file after every kill. Killed while its start repairs a damaged file from the backup, the next start must still find every level.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class KillDuringSaveTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>Set to a larger number of kills for a longer run; CI uses the default.</summary>
    public const string RoundsVariable = "NUMBERRIDDLES_KILL_ROUNDS";

    private const int DefaultRounds = 200;

    private readonly string directory = Directory.CreateTempSubdirectory("nr-kill-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void A_kill_at_any_moment_leaves_the_last_save_or_the_one_after_it()
    {
        var rounds = int.TryParse(Environment.GetEnvironmentVariable(RoundsVariable), out var asked) ? asked : DefaultRounds;
        var random = new Random(20261222);
        var killedMidWrite = 0;
        var watch = Stopwatch.StartNew();

        for (var round = 0; round < rounds; round++)
        {
            var lastReported = RunAndKill(random.Next(0, 25));
            killedMidWrite += File.Exists(Path.Combine(directory, "r.dat.tmp")) ? 1 : 0;

            // From the second save on, a backup stands at every moment, whenever the kill came.
            Assert.True(lastReported < 2 || File.Exists(Path.Combine(directory, "r.dat.bak")), $"round {round}: no backup after save {lastReported}");

            FileOperation.ResetForTests(directory);
            var contexts = FileOperation.Instance.LoadRiddles();
            var notice = FileOperation.Instance.Status.TryTake(out var taken) ? taken.Reason : null;
            Assert.True(notice is null, $"round {round}: {notice}");

            var stamps = contexts.Select(context => context.Difficulty).ToList();
            var state = stamps.Count == 0 ? 0 : stamps.Max();
            Assert.True(state == lastReported || state == lastReported + 1, $"round {round}: save {lastReported} reported, file holds save {state}");
            Assert.Equal(SavePlan.StampsAfter(state), stamps);
        }

        var levels = FileOperation.Instance.LoadRiddles().Count;
        output.WriteLine($"{rounds} kills in {watch.Elapsed.TotalSeconds:F1} s, {killedMidWrite} with a temporary file left, {levels} levels at the end");
    }

    [Fact]
    public void A_kill_while_the_start_repairs_a_damaged_file_never_loses_the_backup()
    {
        const int levels = 1_500;
        var riddleFile = Path.Combine(directory, "r.dat");
        var container = new FileOperation.Container { RiddleContexts = [.. Enumerable.Range(0, levels).Select(index => SavePlan.ContextOf(index + 1, index))] };
        FileOperation.Instance.Save(container, riddleFile);
        var sound = File.ReadAllBytes(riddleFile);
        var random = new Random(20261224);
        var leftMissing = 0;

        for (var round = 0; round < RecoveryRounds; round++)
        {
            foreach (var file in Directory.GetFiles(directory))
            {
                File.Delete(file);
            }

            File.WriteAllText(riddleFile, "{ damaged");
            File.WriteAllBytes(riddleFile + ".bak", sound);
            RunAndKill(random.Next(0, 40), "--recover");
            leftMissing += File.Exists(riddleFile) ? 0 : 1;

            FileOperation.ResetForTests(directory);
            var loaded = FileOperation.Instance.LoadRiddles().Count;
            var notice = FileOperation.Instance.Status.TryTake(out var taken) ? taken : null;
            Assert.True(loaded == levels, $"round {round}: {loaded} levels after the restart, {notice?.Kind}: {notice?.Reason}");
            Assert.True(notice is null or { Kind: ProgressNoticeKind.Restored }, $"round {round}: {notice?.Kind}: {notice?.Reason}");
        }

        output.WriteLine($"{RecoveryRounds} kills during the start's repair, {leftMissing} of them with the progress file missing");
    }

    private const int RecoveryRounds = 40;

    /// <summary>Starts the child, lets it save for <paramref name="milliseconds"/> after its first save, kills it; the last save it reported.</summary>
    private int RunAndKill(int milliseconds, string? mode = null)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "NumberRiddles.SaveLoop.dll"));
        start.ArgumentList.Add(directory);
        if (mode is not null)
        {
            start.ArgumentList.Add(mode);
        }

        using var child = Process.Start(start)!;
        var first = child.StandardOutput.ReadLine();
        if (first is null)
        {
            Assert.Fail($"the save loop stopped before its first save: {child.StandardError.ReadToEnd()}");
        }

        Thread.Sleep(milliseconds);
        child.Kill(entireProcessTree: true);
        child.WaitForExit();

        // Lines written before the kill are still in the pipe.
        var reported = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? first;
        return int.TryParse(reported, CultureInfo.InvariantCulture, out var save) ? save : 0;
    }
}
