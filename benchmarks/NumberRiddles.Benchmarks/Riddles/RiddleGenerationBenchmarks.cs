using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Benchmarks.Riddles;

/// <summary>Generating one riddle on a fresh context, as the level order does for a new level. Goal: under 5 µs per rule.</summary>
[MemoryDiagnoser]
[Config(typeof(FullRuleNames))]
public class RiddleGenerationBenchmarks
{
    private RiddleGenerator generator = null!;

    [ParamsSource(nameof(Rules))]
    public RiddleRule Rule { get; set; } = null!;

    public static IEnumerable<RiddleRule> Rules() => RiddleRule.All();

    [GlobalSetup]
    public void Setup()
    {
        RandomSource.Seed(2024);
        generator = Rule.Generator;
    }

    [Benchmark]
    public RiddleContext GenerateRiddle()
    {
        var context = new RiddleContext { RiddleType = Rule.RiddleType, RiddleIndex = Rule.RiddleIndex };
        generator.GenerateRiddle(context);
        return context;
    }

    /// <summary>Keeps the rule names whole in the summary table.</summary>
    private sealed class FullRuleNames : ManualConfig
    {
        public FullRuleNames() => SummaryStyle = SummaryStyle.Default.WithMaxParameterColumnWidth(50);
    }
}
