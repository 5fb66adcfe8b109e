using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Riddles;

/// <summary>Runs a registered rule on a fresh context, as the level order does.</summary>
internal static class RiddleRun
{
    public static RiddleGenerator GeneratorOf(RiddleType riddleType, int riddleIndex) =>
        RiddleService.GetRiddles(riddleType)[riddleType == RiddleType.Single ? 0 : riddleIndex];

    public static RiddleContext Generate(RiddleType riddleType, int riddleIndex)
    {
        var context = new RiddleContext { RiddleType = riddleType, RiddleIndex = riddleIndex };
        GeneratorOf(riddleType, riddleIndex).GenerateRiddle(context);
        return context;
    }
}
