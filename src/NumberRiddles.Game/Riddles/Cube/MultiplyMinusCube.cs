/*
 * Draws the two factors first and splits their product afterwards, so the hidden right number
 * comes from an exact division.
 */
using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Cube.Base;

namespace NumberRiddles.Game.Riddles.Cube;

/// <summary>Top plus bottom equals left times right.</summary>
public class MultiplyMinusCube : CubeGeneratorBase
{
    public override string GetHelp() => "Horizontal and top numbers, give bottom number";

    protected override void PopulateCube(Riddle riddle, RandomHelper rand)
    {
        var left = rand.Range(1, 10);
        var right = rand.Range(1, 10);
        var product = left * right;
        // Left 4 and right 6 make 24; top 9 leaves bottom 15, and (9 + 15) / 4 gives back 6.
        var top = rand.Range(1, product);
        riddle.Numbers.Add(top);
        riddle.Numbers.Add(product - top);
        riddle.Numbers.Add(left);
        riddle.Numbers.Add(right);
    }
}
