using NumberRiddles.Game.Riddles.Readings;
using NumberRiddles.Game.Riddles.RiddleRenderers;

namespace NumberRiddles.Game.Riddles.Families;

/// <summary>Triangles whose middle number is made from their three corners.</summary>
public sealed class TriangleFamily() : GeneratedFamily(RiddleType.Triangle, new TriangleDisplay(), [])
{
    public override BoundReadings? ReadingsOf(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var numbers = riddleContext.Riddle.Numbers;
        return AreGroups(numbers, 4) ? BoundReadings.Of(TriangleReadings.All, new Groups(numbers, 4)) : null;
    }
}
