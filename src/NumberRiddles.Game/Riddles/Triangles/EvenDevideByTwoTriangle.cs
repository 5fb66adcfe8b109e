/*
 * Builds three triangles of even corners in its own GenerateRiddle, bypassing the inherited build
 * and its ban on numbers ending in 0. The layout check and the hiding of the last result stay
 * inherited, so the list must still hold twelve numbers.
 */
using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Triangles.Base;

namespace NumberRiddles.Game.Riddles.Triangles;

/// <summary>All corners are even; the result is half their sum.</summary>
public class EvenDevideByTwoTriangle : TriangleGeneratorBase
{
    private const int TriangleCount = 3;
    private const int CornerCount = 3;

    public override string GetHelp() => "One math operation should be done with the result";

    public override void GenerateRiddle(Riddle riddle)
    {
        var random = RandomHelper.GetRandomHelper();
        var numbers = riddle.Numbers;
        for (var triangle = 0; triangle < TriangleCount; triangle++)
        {
            for (var corner = 0; corner < CornerCount; corner++)
            {
                numbers.Add(GetNumber(random));
            }

            numbers.Add(GenerateAnswer(numbers[^3], numbers[^2], numbers[^1]));
        }
    }

    protected override int GetNumber(RandomHelper random)
    {
        var number = random.Range(2, 69);
        // An odd draw drops by one, so 3 becomes 2.
        return number % 2 == 1 ? number - 1 : number;
    }

    /// <summary>
    /// Even corners halve without remainder: 2, 4 and 8 give 7.
    /// </summary>
    protected override int GenerateAnswer(int first, int second, int third) => (first + second + third) / 2;
}
