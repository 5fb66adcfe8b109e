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

    /// <summary>Starts the child, lets it save for <paramref name="milliseconds"/> after its first save, kills it; the last save it reported.</summary>
    private int RunAndKill(int milliseconds)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "NumberRiddles.SaveLoop.dll"));
        start.ArgumentList.Add(directory);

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
        return int.Parse(reported, CultureInfo.InvariantCulture);
    }
}
