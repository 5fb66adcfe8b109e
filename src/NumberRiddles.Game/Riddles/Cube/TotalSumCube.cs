using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Cube.Base;

namespace NumberRiddles.Game.Riddles.Cube;

/// <summary>The four numbers of every cube add up to the same total.</summary>
public class TotalSumCube : CubeGeneratorBase
{
    public override string GetHelp() => "Do one math operation should be done with all numbers in the cube";

    protected override void PopulateCube(Riddle riddle, RandomHelper rand)
    {
        var numbers = riddle.Numbers;
        var sum = numbers.Count == 0 ? rand.Range(40, 61) : numbers[0] + numbers[1] + numbers[2] + numbers[3];
        GenerateCube(riddle, sum, rand);
    }

    // Each bound leaves enough of the total for the numbers still to come, so the last one is at least 9.
    private static void GenerateCube(Riddle riddle, int sum, RandomHelper rand)
    {
        var rest = sum;
        for (var drawn = 0; drawn < 3; drawn++)
        {
            var number = rand.Range(1, rest - 10 + drawn);
            riddle.Numbers.Add(number);
            rest -= number;
        }

        riddle.Numbers.Add(rest);
    }
}
