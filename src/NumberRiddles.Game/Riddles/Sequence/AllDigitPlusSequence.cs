/*
 * Starts a row from a drawn number and derives each later term from the previous one alone: 15
 * gives 21, 24, 30 and 33.
 */
using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Sequence.Base;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>Each term adds its own digit sum.</summary>
public class AllDigitPlusSequence : SequenceGeneratorBase
{
    public override string GetHelp() => "Pay attention to digits";

    protected override int GetFirstNumber() => RandomHelper.GetRandomHelper().Range(11, 20);

    protected override int GetNextNumber(Riddle riddle) => Last(riddle) + TaskHelper.GetDigitSum(Last(riddle));
}
