using NumberRiddles.Game.Riddles.Readings;
using NumberRiddles.Game.Riddles.RiddleRenderers;

namespace NumberRiddles.Game.Riddles.Families;

/// <summary>Rows of terms, each made from the ones before.</summary>
public sealed class SequenceFamily() : GeneratedFamily(RiddleType.Sequence, new SequenceDisplay(), [])
{
    public override BoundReadings? ReadingsOf(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var numbers = riddleContext.Riddle.Numbers;
        return numbers.Count > 1 ? BoundReadings.Of(SequenceReadings.All, new Terms(numbers)) : null;
    }
}
