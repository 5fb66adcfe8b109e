/*
 * Tells the cubes apart by how many numbers the riddle already holds: the base class calls in with
 * 0, 4 and then 8, and only the last call derives its cube instead of drawing it.
 */
using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Cube.Base;

namespace NumberRiddles.Game.Riddles.Cube;

/// <summary>Two cubes of squares; the third adds, place by place, their square roots.</summary>
public class SumOfSquaresCube : CubeGeneratorBase
{
    private const int CubeSize = 4;
    private const int SquareCubesSize = 2 * CubeSize;

    public override string GetHelp() => "Pay attention on number positions";

    protected override void PopulateCube(Riddle riddle, RandomHelper rand)
    {
        var numbers = riddle.Numbers;
        if (numbers.Count < SquareCubesSize)
        {
            for (var place = 0; place < CubeSize; place++)
            {
                var root = rand.Range(1, 6);
                numbers.Add(root * root);
            }

            return;
        }

        for (var place = 0; place < CubeSize; place++)
        {
            // Appending moves no earlier index, so both reads still hit squares; 9 and 16 at one
            // place give 3 + 4 = 7.
            numbers.Add((int)Math.Sqrt(numbers[place]) + (int)Math.Sqrt(numbers[place + CubeSize]));
        }
    }
}
