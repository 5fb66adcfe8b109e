using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Sequence.Base;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>Each term is the product of the previous term's digits.</summary>
public class DigitMultiplySequence : SequenceGeneratorBase
{
    public override int SequenceSize => 4;

    public override string GetHelp() => "Pay attention to digits";

    protected override int GetFirstNumber()
    {
        var random = RandomHelper.GetRandomHelper();
        random.AddRestriction(Restriction);
        return random.Range(39, 99);
    }

    protected override int GetNextNumber(Riddle riddle) => TaskHelper.GetDigitMultiply(Last(riddle));

    // Both the first and the second digit product must still be two-digit, so the row does not collapse early.
    private static bool Restriction(int number)
    {
        if (number < 1)
        {
            return false;
        }

        var product = TaskHelper.GetDigitMultiply(number);
        return product > 10 && TaskHelper.GetDigitMultiply(product) > 10;
    }
}
