/*
 * Builds a row with growing gaps: start 10, step 3 and growth 2 give 10, 13, 18, 25, 34.
 */
using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Sequence.Base;

namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>The step between terms itself grows by a constant.</summary>
public class PlusPlusSequence : SequenceGeneratorBase
{
    /// <summary>
    /// Changes with every term, so GetFirstNumber must draw it afresh before each row.
    /// </summary>
    private int step;
    private int stepsStep;

    public override string GetHelp() => "Calculate step between adjacent numbers, and add the constant";

    protected override int GetFirstNumber()
    {
        var random = RandomHelper.GetRandomHelper();
        step = random.Range(1, 10);
        stepsStep = random.Range(1, 10);
        return random.Range(1, 50);
    }

    protected override int GetNextNumber(Riddle riddle)
    {
        // The term uses the step before it grows, so the first gap is the drawn step.
        var next = Last(riddle) + step;
        step += stepsStep;
        return next;
    }
}
