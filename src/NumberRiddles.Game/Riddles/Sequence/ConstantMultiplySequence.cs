using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Sequence.Base;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>Each term multiplies the previous one by the same step.</summary>
public class ConstantMultiplySequence : SequenceGeneratorBase
{
    private int step;

    public override int SequenceSize => 4;

    /// <summary>Whether the row is read backwards, as a division; the drawn values are then kept small.</summary>
    public virtual bool Devide => false;

    protected override int GetFirstNumber()
    {
        var random = RandomHelper.GetRandomHelper();
        if (Devide)
        {
            random.AddRestriction(number => number % 5 != 0);
            step = random.Range(3, 6);
            return random.Range(3, 6);
        }

        random.AddRestriction(number => number == 6 || number % 2 == 1);
        random.AddRestriction(number => number % 5 != 0);
        step = random.Range(3, 10);
        return random.Range(3, 10);
    }

    protected override int GetNextNumber(Riddle riddle) => Last(riddle) * step;
}
