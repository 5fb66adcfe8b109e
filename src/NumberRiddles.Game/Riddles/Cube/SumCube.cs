using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Cube.Base;

namespace NumberRiddles.Game.Riddles.Cube;

/// <summary>The middle pair shows the two digits of top × bottom.</summary>
public class SumCube : CubeGeneratorBase
{
    protected override void PopulateCube(Riddle riddle, RandomHelper rand)
    {
        var top = rand.Range(2, 10);

        // The smallest bottom that still makes the product two-digit.
        var bottom = rand.Range((int)Math.Ceiling(10f / top), 10);
        var product = top * bottom;
        riddle.Numbers.Add(top);
        riddle.Numbers.Add(bottom);
        riddle.Numbers.Add(product / 10);
        riddle.Numbers.Add(product % 10);
    }
}
