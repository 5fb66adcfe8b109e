using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Sequence.Base;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>A Fibonacci-like row: from the third term on, each is the sum of the two before.</summary>
public class PreviousNumberPlusSequence : SequenceGeneratorBase
{
    public override string GetHelp() => "Starting from third number, number depends on previous two";

    protected override int GetFirstNumber()
    {
        var random = RandomHelper.GetRandomHelper();
        random.AddRestriction(number => number % 5 != 0);
        return random.Range(1, 20);
    }

    protected override int GetNextNumber(Riddle riddle) =>
        riddle.Numbers.Count == 1 ? riddle.Numbers[0] : Last(riddle) + riddle.Numbers[^2];
}
