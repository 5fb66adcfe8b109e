using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Tetris.Base;

namespace NumberRiddles.Game.Riddles.Tetris;

/// <summary>The lower number is the sum plus the product of the upper two.</summary>
public class SumMultiplyTetris : TetrisGeneratorBase
{
    protected override int GetNumber(RandomHelper rand) => rand.Range(1, 16);

    protected override int GenerateAnswer(int first, int second, RandomHelper rand) => first + second + (first * second);
}
