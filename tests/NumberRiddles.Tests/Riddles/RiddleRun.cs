using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Riddles;

/// <summary>Runs a registered rule on fresh contexts, as the level order does.</summary>
internal static class RiddleRun
{
    public const int ManyRiddles = 3000;

    /// <summary>Every rule index of the family as the registry lists it, so that a new rule joins the tests that use this.</summary>
    public static TheoryData<int> RulesOf(RiddleType riddleType) => [.. Enumerable.Range(0, RiddleService.GetRiddles(riddleType).Count)];

    public static RiddleGenerator GeneratorOf(RiddleType riddleType, int riddleIndex) =>
        RiddleService.GetGenerator(riddleType, riddleIndex);

    public static RiddleContext Generate(RiddleType riddleType, int riddleIndex, Action<RiddleContext>? run = null)
    {
        var context = new RiddleContext { RiddleType = riddleType, RiddleIndex = riddleIndex };
        (run ?? GeneratorOf(riddleType, riddleIndex).GenerateRiddle)(context);
        return context;
    }

    /// <summary>
    /// Many riddles of one rule from a seeded source, so a failing draw can be replayed; <paramref name="run"/>
    /// replaces the generator's whole run where a test looks at single draws.
    /// </summary>
    public static List<RiddleContext> GenerateMany(RiddleType riddleType, int riddleIndex, int count = ManyRiddles, Action<RiddleContext>? run = null)
    {
        RandomSource.Seed((int)riddleType * 100 + riddleIndex);
        try
        {
            return [.. Enumerable.Range(0, count).Select(_ => Generate(riddleType, riddleIndex, run))];
        }
        finally
        {
            RandomSource.Unseed();
        }
    }

    /// <summary>The numbers with the hidden one put back.</summary>
    public static List<int> Solved(RiddleContext context, int hiddenPosition)
    {
        var numbers = new List<int>(context.Riddle.Numbers);
        numbers[hiddenPosition] = context.Riddle.Answer;
        return numbers;
    }
}
