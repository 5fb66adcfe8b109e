using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Benchmarks.Riddles;

/// <summary>One registered rule, named in the results by family and class.</summary>
public sealed record RiddleRule(RiddleType RiddleType, int RiddleIndex)
{
    // Pictures are chosen by number; any one stands for the family's only generator.
    private const int SamplePicture = 27;

    public RiddleGenerator Generator => RiddleService.GetGenerator(RiddleType, RiddleIndex);

    /// <summary>Every rule of every family, in registry order.</summary>
    public static IEnumerable<RiddleRule> All() =>
        RiddleService.AllRules().Select(rule => new RiddleRule(rule.RiddleType, rule.RiddleType == RiddleType.Single ? SamplePicture : rule.RiddleIndex));

    public override string ToString() => $"{RiddleType}.{Generator.GetType().Name}";
}
