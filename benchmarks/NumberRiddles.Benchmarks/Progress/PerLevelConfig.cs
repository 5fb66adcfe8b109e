using BenchmarkDotNet.Configs;

namespace NumberRiddles.Benchmarks.Progress;

/// <summary>Adds the cost per level to the progress file's table.</summary>
public sealed class PerLevelConfig : ManualConfig
{
    public PerLevelConfig() => AddColumn(new PerLevelColumn());
}
