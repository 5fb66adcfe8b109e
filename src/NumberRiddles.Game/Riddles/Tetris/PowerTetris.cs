/*
 * Builds three pieces of base, exponent and power in its own GenerateRiddle, which never calls the
 * inherited build, so the two drawing hooks the base class demands are not used here and throw.
 */
using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Tetris.Base;

namespace NumberRiddles.Game.Riddles.Tetris;

/// <summary>The lower number is the upper left raised to the upper right; the exponents are 0, 2 and 3, each once.</summary>
public class PowerTetris : TetrisGeneratorBase
{
    public override string GetHelp() => "There is the exponent";

    public override void GenerateRiddle(Riddle riddle)
    {
        var bases = RandomHelper.GetRandomHelper();
        var exponents = RandomHelper.GetRandomHelper();
        // Leaves 0, 2 and 3 of the range, as many exponents as there are pieces.
        exponents.AddRestriction(exponent => exponent != 1);
        for (var piece = 0; piece < NumberOfTetris; piece++)
        {
            var number = bases.Range(2, 9);
            var exponent = exponents.Range(0, 4);
            riddle.Numbers.Add(number);
            riddle.Numbers.Add(exponent);
            // The largest power is 8 to the 3, 512, well inside int.
            riddle.Numbers.Add((int)Math.Pow(number, exponent));
        }
    }

    protected override int GetNumber(RandomHelper rand) =>
        throw new NotSupportedException($"{nameof(PowerTetris)} draws its bases and exponents itself.");

    protected override int GenerateAnswer(int first, int second, RandomHelper rand) =>
        throw new NotSupportedException($"{nameof(PowerTetris)} computes its powers itself.");
}
