using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Tetris.Base;

namespace NumberRiddles.Game.Riddles.Tetris;

/// <summary>The lower number adds the upper two and both of them with their digits swapped.</summary>
public class BackwardDigitSumTetris : TetrisGeneratorBase
{
    public override string GetHelp() => "Number flip operation is involved";

    protected override void SetNumberGenerationRules(RandomHelper rand) =>
        rand.AddRestriction(number => number % 10 != number / 10 % 10);

    protected override int GetNumber(RandomHelper rand) => rand.Range(10, 100);

    protected override int GenerateAnswer(int first, int second, RandomHelper rand) =>
        first + second + FlipDigits(first) + FlipDigits(second);
}
