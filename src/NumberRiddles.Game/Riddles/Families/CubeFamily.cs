using NumberRiddles.Game.Riddles.Readings;
using NumberRiddles.Game.Riddles.RiddleRenderers;

namespace NumberRiddles.Game.Riddles.Families;

/// <summary>Cubes whose middle number is made from the four around it.</summary>
public sealed class CubeFamily() : GeneratedFamily(RiddleType.Cube, new CubeDisplay(), [])
{
    public override BoundReadings? ReadingsOf(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var numbers = riddleContext.Riddle.Numbers;
        return AreGroups(numbers, 4) ? BoundReadings.Of(CubeReadings.All, new Groups(numbers, 4)) : null;
    }
}
