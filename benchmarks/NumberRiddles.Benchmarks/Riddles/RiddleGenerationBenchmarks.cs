using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Benchmarks.Riddles;

/// <summary>
/// Generating one riddle on a fresh context, as the level order does for a new level, redraws of riddles with a
/// second answer included. Goal: under 5 µs per rule at the median.
/// The baseline is the floor for the same result: a bare loop of <see cref="Random.Next(int, int)"/> filling a fresh
/// context's list with as many numbers as the rule's riddle holds (one draw for riddles without numbers).
/// </summary>
[MemoryDiagnoser]
[Config(typeof(FullRuleNames))]
public class RiddleGenerationBenchmarks
{
    private RiddleGenerator generator = null!;

    private readonly Random random = new(2024);

    private int numbersPerRiddle;

    [ParamsSource(nameof(Rules))]
    public RiddleRule Rule { get; set; } = null!;

    public static IEnumerable<RiddleRule> Rules() => RiddleRule.All();

    [GlobalSetup]
    public void Setup()
    {
        RandomSource.Seed(2024);
        generator = Rule.Generator;
        numbersPerRiddle = Math.Max(1, GenerateRiddle().Riddle.Numbers.Count);
    }

    [Benchmark(Baseline = true)]
    public RiddleContext BareRandomNext()
    {
        var context = new RiddleContext { RiddleType = Rule.RiddleType, RiddleIndex = Rule.RiddleIndex };
        var numbers = context.Riddle.Numbers;
        for (var draw = 0; draw < numbersPerRiddle; draw++)
        {
            numbers.Add(random.Next(0, 100));
        }

        return context;
    }

    [Benchmark]
    public RiddleContext GenerateRiddle()
    {
        var context = new RiddleContext { RiddleType = Rule.RiddleType, RiddleIndex = Rule.RiddleIndex };
        generator.GenerateRiddle(context);
        return context;
    }

    /// <summary>Keeps the rule names whole in the summary table and shows the median the goal is set on.</summary>
    private sealed class FullRuleNames : ManualConfig
    {
        public FullRuleNames()
        {
            SummaryStyle = SummaryStyle.Default.WithMaxParameterColumnWidth(50);
            AddColumn(StatisticColumn.Median);
        }
    }
}
