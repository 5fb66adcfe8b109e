using System.Diagnostics;
using System.Globalization;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// Times the main thread's part of each frame (update and draw, before the picture is presented) and counts
/// the bytes it allocates, after a warm-up; one line of figures goes to the console at the end, with the gen-0
/// collections of the whole run and those of the timed frames alone.
/// </summary>
internal sealed class FrameStatistics(int warmUpFrames, int measuredFrames)
{
    private readonly double[] milliseconds = new double[measuredFrames];
    private long frameStart;
    private long allocatedAtStart;
    private long allocated;
    private int collectionsBeforeTiming;
    private int frame;

    public bool IsDone => frame >= warmUpFrames + measuredFrames;

    public void BeginFrame()
    {
        if (frame == warmUpFrames)
        {
            collectionsBeforeTiming = GC.CollectionCount(0);
        }

        allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        frameStart = Stopwatch.GetTimestamp();
    }

    public void EndFrame()
    {
        var elapsed = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        if (frame >= warmUpFrames && !IsDone)
        {
            milliseconds[frame - warmUpFrames] = elapsed;
            allocated += bytes;
        }

        frame++;
    }

    /// <summary>The figures as one line of name=value pairs, with the drawing calls of the last frame.</summary>
    public string Report(DrawCounts counts)
    {
        var sorted = milliseconds.Order().ToArray();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"frames={measuredFrames} mean_ms={milliseconds.Average():F4} median_ms={sorted[sorted.Length / 2]:F4} p95_ms={sorted[(int)(sorted.Length * 0.95)]:F4} bytes_per_frame={(double)allocated / measuredFrames:F1} fills={counts.Fills} images={counts.Images} texts={counts.Texts} gen0={GC.CollectionCount(0)} gen0_timed={GC.CollectionCount(0) - collectionsBeforeTiming}");
    }
}
