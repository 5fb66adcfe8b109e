namespace NumberRiddles.Tests.Motion;

/// <summary>
/// Counts flashes in a luminance trace, frame by frame: a flash is a pair of opposing changes of at least a
/// threshold (a rise and its fall, or a dip and its return), in the way the photosensitivity guidelines count them.
/// </summary>
internal static class FlashCount
{
    /// <summary>The most flashes that begin within any one second of <paramref name="trace"/> (time, luminance).</summary>
    public static int MostInOneSecond(IReadOnlyList<(double Seconds, float Luminance)> trace, float threshold)
    {
        var changes = Changes(trace, threshold);
        var most = 0;
        for (var first = 0; first < changes.Count; first++)
        {
            var last = first;
            while (last + 1 < changes.Count && changes[last + 1] - changes[first] < 1.0)
            {
                last++;
            }

            most = Math.Max(most, (last - first + 1) / 2);
        }

        return most;
    }

    // The times of the turns: a change is counted once the trace has come back by the threshold from its last extreme.
    private static List<double> Changes(IReadOnlyList<(double Seconds, float Luminance)> trace, float threshold)
    {
        var changes = new List<double>();
        if (trace.Count == 0)
        {
            return changes;
        }

        var direction = 0;
        var extreme = trace[0].Luminance;
        foreach (var (seconds, luminance) in trace)
        {
            var rise = luminance - extreme;
            if ((direction >= 0 && luminance > extreme) || (direction <= 0 && luminance < extreme))
            {
                if (direction != 0)
                {
                    extreme = luminance;
                }
            }

            if (direction != 1 && rise >= threshold)
            {
                direction = 1;
                extreme = luminance;
                changes.Add(seconds);
            }
            else if (direction != -1 && -rise >= threshold)
            {
                direction = -1;
                extreme = luminance;
                changes.Add(seconds);
            }
        }

        return changes;
    }
}
