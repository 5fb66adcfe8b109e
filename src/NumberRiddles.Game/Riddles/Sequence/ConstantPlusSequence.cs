using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Sequence.Base;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>Each term adds the same step: a, a + s, a + 2s, …</summary>
public class ConstantPlusSequence : SequenceGeneratorBase
{
    private int step;

    protected override int GetFirstNumber()
    {
        var random = RandomHelper.GetRandomHelper();
        random.AddRestriction(number => number % 5 != 0);
        step = random.Range(6, 10);
        return random.Range(11, 50);
    }

    protected override int GetNextNumber(Riddle riddle) => Last(riddle) + step;
}
