using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Triangles.Base;

namespace NumberRiddles.Game.Riddles.Triangles;

/// <summary>The result is the first two corners added, less the third.</summary>
public class SumMinusTriangle : TriangleGeneratorBase
{
    protected override int GetNumber(RandomHelper random) => random.Range(3, 16);

    protected override int GenerateAnswer(int first, int second, int third) => first + second - third;
}
