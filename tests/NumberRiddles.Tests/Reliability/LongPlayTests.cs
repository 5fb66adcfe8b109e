using System.Globalization;
using NumberRiddles.Tests.Isolated;
using Xunit.Abstractions;

namespace NumberRiddles.Tests.Reliability;

/// <summary>
/// Levels solved in a row keep the same objects, and managed memory grows by no more than the stored levels
/// themselves hold. The play runs in a process of its own (<see cref="LongPlayRun"/>), so no other test's
/// allocations count as its growth.
/// </summary>
public sealed class LongPlayTests(ITestOutputHelper output)
{
    private const double GrowthMargin = 0.10;

    [Fact]
    public void SolvingLevelsInARowKeepsObjectsAndMemoryFlat()
    {
        var lines = IsolatedProcess.Run(LongPlayRun.Name, TimeSpan.FromMinutes(PlayLength.Pick(full: 30, @short: 5)));
        var memory = new SortedDictionary<int, long>();
        long? perStoredLevel = null;
        foreach (var line in lines)
        {
            output.WriteLine(line);
            var fields = line.Split(' ');
            if (fields[0] == LongPlayRun.MemoryLine)
            {
                memory[(int)Number(fields[1])] = Number(fields[2]);
            }
            else if (fields[0] == LongPlayRun.StoredLine)
            {
                perStoredLevel = Number(fields[1]);
            }
        }

        Assert.True(memory.Count >= 2 && perStoredLevel is not null, $"The run reported too little: {string.Join(" / ", lines)}");
        var (first, start) = memory.First();
        var (last, end) = memory.Last();
        var perLevel = Slope(memory);
        output.WriteLine($"growth {perLevel:F0} bytes a level; the stored levels hold {perStoredLevel} bytes each");
        Assert.True(
            perLevel <= perStoredLevel * (1 + GrowthMargin),
            $"Managed memory went from {start:N0} bytes at level {first} to {end:N0} at level {last}: "
            + $"{perLevel:F0} bytes a level, where a stored level holds {perStoredLevel} (margin {GrowthMargin:P0}).");
    }

    private static long Number(string field) => long.Parse(field, CultureInfo.InvariantCulture);

    // The least-squares growth per level over every measurement, steadier than two end points against collector noise.
    private static double Slope(SortedDictionary<int, long> memory)
    {
        var meanLevel = memory.Keys.Average();
        var meanBytes = memory.Values.Average();
        var covariance = memory.Sum(point => (point.Key - meanLevel) * (point.Value - meanBytes));
        var variance = memory.Keys.Sum(level => (level - meanLevel) * (level - meanLevel));
        return covariance / variance;
    }
}
