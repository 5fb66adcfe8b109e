/*
 * Builds a falling row from a drawn three-digit start: 543 - 54 = 489, then 489 - 48 = 441, 397
 * and 358.
 */
using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Sequence.Base;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>Each term subtracts the number formed by its own digits without the units digit.</summary>
public class FirstTwoNumberMinusSequence : SequenceGeneratorBase
{
    public override string GetHelp() => "Pay attention to first two digits";

    protected override int GetFirstNumber()
    {
        var random = RandomHelper.GetRandomHelper();
        random.AddRestriction(Restriction);
        return random.Range(201, 999);
    }

    protected override int GetNextNumber(Riddle riddle) => Last(riddle) - (Last(riddle) / 10);

    /// <summary>
    /// Accepts starts whose units digit is not zero and whose digits are not all equal: 221 passes,
    /// 220 and 222 do not.
    /// </summary>
    private static bool Restriction(int number)
    {
        var units = number % 10;
        var tens = number / 10 % 10;
        var hundreds = number / 100;
        return units != 0 && (units != tens || units != hundreds);
    }
}
