using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Cube.Base;

namespace NumberRiddles.Game.Riddles.Cube;

/// <summary>Top plus left equals bottom plus right, a total drawn anew for each cube.</summary>
public class DiagonalSumCube : CubeGeneratorBase
{
    public override string GetHelp() => "Take a look on diagonals";

    protected override void PopulateCube(Riddle riddle, RandomHelper rand)
    {
        var total = rand.Range(20, 51);
        var top = rand.Range(2, total - 3);
        var bottom = rand.Range(2, total - 3);
        riddle.Numbers.Add(top);
        riddle.Numbers.Add(bottom);
        riddle.Numbers.Add(total - top);
        riddle.Numbers.Add(total - bottom);
    }
}
