/*
 * Adds a results column that divides a benchmark's mean time by its Levels parameter.
 * PerLevelConfig attaches it to a benchmark class, and BenchmarkDotNet then calls GetValue for
 * each case.
 */
using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace NumberRiddles.Benchmarks.Progress;

/// <summary>The mean time divided by the number of levels: flat across the sizes when the cost is linear.</summary>
public sealed class PerLevelColumn : IColumn
{
    public string Id => nameof(PerLevelColumn);

    public string ColumnName => "Per level";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Time;

    public string Legend => "Mean time divided by the number of stored levels";

    public bool IsAvailable(Summary summary) => true;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        // The parameter is matched by name, so any benchmark class with an int parameter called
        // Levels works, not just the one named here.
        var levels = benchmarkCase.Parameters.Items.FirstOrDefault(parameter => parameter.Name == nameof(ProgressFileBenchmarks.Levels))?.Value as int?;
        var mean = summary[benchmarkCase]?.ResultStatistics?.Mean;
        // A case without a positive level count or without a measured mean shows a dash, which
        // also rules out division by zero.
        if (levels is not > 0 || mean is not { } nanoseconds)
        {
            return "-";
        }

        var perLevel = nanoseconds / levels.Value;
        // The mean is in nanoseconds: 2,500,000 over 1,000 levels gives 2,500 each, shown as 2.50
        // μs. The unit is chosen here, whatever the style asks for.
        return perLevel < 1_000
            ? perLevel.ToString("N1", CultureInfo.InvariantCulture) + " ns"
            : (perLevel / 1_000).ToString("N2", CultureInfo.InvariantCulture) + " μs";
    }
}
