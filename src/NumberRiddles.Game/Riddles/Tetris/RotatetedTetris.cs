using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Tetris.Base;

namespace NumberRiddles.Game.Riddles.Tetris;

/// <summary>Each piece is the previous one turned by one place: (a, b, c), (c, a, b), (b, c, a).</summary>
public class RotatetedTetris : TetrisGeneratorBase
{
    public override int NumberOfTetris => 1;

    public override string GetHelp() => "Pay attention on number positions";

    public override void GenerateRiddle(Riddle riddle)
    {
        base.GenerateRiddle(riddle);
        var numbers = riddle.Numbers;
        for (var turn = 0; turn < 2; turn++)
        {
            numbers.Add(numbers[^1]);
            numbers.Add(numbers[^4]);
            numbers.Add(numbers[^4]);
        }
    }

    protected override int GetNumber(RandomHelper rand) => rand.Range(10, 100);

    protected override int GenerateAnswer(int first, int second, RandomHelper rand) => rand.Range(10, 100);
}
