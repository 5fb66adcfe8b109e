/*
 * Plays one long seeded run and, after each event, reads the stored level count from disk and
 * compares it with the count from the event before. The player acts on the session and relaunches
 * it after a quit, so the run spans several launches over one folder. A short history of events
 * goes into the failure messages, and closing totals show whether the run reached the cases it is
 * meant to cover.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace NumberRiddles.Tests.Reliability;

/// <summary>
/// A seeded random player across the three screens: no exception, and after every event the progress file
/// on disk loads and validates as the next start would read it, and never loses a level except by a reset.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int Seed = 20260108;

    [Fact]
    public void RandomPlayKeepsTheProgressFileSound()
    {
        var events = PlayLength.Pick(full: 100_000, @short: 20_000);
        using var session = new PlaySession(Seed);
        var player = new PlayRandomPlayer(session, Seed);
        var recent = new Queue<string>();
        // The count after the previous event; a missing file also counts as 0 here.
        var stored = 0;
        var mostStored = 0;
        var resets = 0;
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < events; i++)
        {
            string done;
            try
            {
                done = player.Act();
            }
            catch (Exception exception)
            {
                throw new XunitException($"Event {i} threw after:{Environment.NewLine}{string.Join(Environment.NewLine, recent)}{Environment.NewLine}{exception}");
            }

            recent.Enqueue($"{i}: {done}");
            if (recent.Count > 12)
            {
                // Keeps the last 12 events. An event that throws is not among them, because it is
                // queued only after it returns.
                recent.Dequeue();
            }

            var now = PlayProgressReader.StoredLevels(session.ProgressFile);
            // A clear excuses a drop only to exactly 0: going from 4 levels to 3 fails even after
            // the clear button was released.
            var afterReset = player.LastEventCleared && now == 0;
            // No file at all is accepted only while nothing was stored, so a file that vanishes
            // after the first level fails too.
            Assert.True(
                now is not null ? now >= stored || afterReset : stored == 0,
                $"The progress file went from {stored} levels to {now?.ToString() ?? "none"} after event {i}:{Environment.NewLine}{string.Join(Environment.NewLine, recent)}");
            // Clearing an already empty progress is not counted, so the final check needs a reset
            // that really removed levels.
            resets += afterReset && stored > 0 ? 1 : 0;
            stored = now ?? 0;
            mostStored = Math.Max(mostStored, stored);
        }

        output.WriteLine($"{events} events in {clock.Elapsed.TotalSeconds:F1} s; {session.Launches} launches, {resets} resets, up to {mostStored} stored levels, {stored} at the end.");
        // Launches is already 1 after the constructor, so more than 1 proves a quit and relaunch;
        // without these totals a player that got stuck could pass.
        Assert.True(session.Launches > 1 && resets > 0 && mostStored > 1, "The player reached neither a quit, a reset nor a second level.");
    }
}
