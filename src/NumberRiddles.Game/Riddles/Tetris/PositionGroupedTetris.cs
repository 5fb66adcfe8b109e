using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Tetris.Base;

namespace NumberRiddles.Game.Riddles.Tetris;

/// <summary>The last piece is the first two added cell by cell.</summary>
public class PositionGroupedTetris : TetrisGeneratorBase
{
    // Turns three pieces (a, b, a + b) into the pieces of all a, all b and all sums.
    private static readonly int[] GroupedOrder = [0, 3, 6, 1, 4, 7, 2, 5, 8];

    public override string GetHelp() => "Numbers are combined by their postions";

    public override void GenerateRiddle(Riddle riddle)
    {
        base.GenerateRiddle(riddle);
        var pieces = riddle.Numbers;
        var grouped = new List<int>(GroupedOrder.Length);
        foreach (var position in GroupedOrder)
        {
            grouped.Add(pieces[position]);
        }

        riddle.Numbers = grouped;
    }

    protected override int GetNumber(RandomHelper rand) => rand.Range(1, 51);

    protected override int GenerateAnswer(int first, int second, RandomHelper rand) => first + second;
}
