using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Benchmarks.Riddles;

/// <summary>One registered rule, named in the results by family and class.</summary>
public sealed record RiddleRule(RiddleType RiddleType, int RiddleIndex)
{
    // Pictures are chosen by number; any one stands for the family's only generator.
    private const int SamplePicture = 27;

    public RiddleGenerator Generator => RiddleService.GetRiddles(RiddleType)[RiddleType == RiddleType.Single ? 0 : RiddleIndex];

    /// <summary>Every rule of every family, in registry order.</summary>
    public static IEnumerable<RiddleRule> All() =>
        Enum.GetValues<RiddleType>().SelectMany(riddleType => riddleType == RiddleType.Single
            ? [new RiddleRule(riddleType, SamplePicture)]
            : Enumerable.Range(0, RiddleService.GetRiddles(riddleType).Count).Select(index => new RiddleRule(riddleType, index)));

    public override string ToString() => $"{RiddleType}.{Generator.GetType().Name}";
}
