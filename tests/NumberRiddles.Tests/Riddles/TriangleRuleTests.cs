/*
 * Checks the two triangle rules over seeded riddles. A riddle is twelve numbers in groups of four,
 * three corners and then the result, and the last result is hidden. The tests put the answer back
 * at position 11, cut the list into triangles and assert corner ranges and law for each. One extra
 * test pins the tightest draw of the first rule.
 */
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Riddles;

/// <summary>Each triangle rule's law, recomputed from the visible corners of many seeded riddles.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class TriangleRuleTests
{
    [Fact]
    public void SumMinusAddsTheFirstTwoCornersAndSubtractsTheThird()
    {
        var contexts = RiddleRun.GenerateMany(RiddleType.Triangle, 0);
        foreach (var context in contexts)
        {
            var triangles = RiddleRun.Solved(context, 11).Chunk(4).ToList();
            var firstTwo = triangles.SelectMany(triangle => triangle[..2]).ToList();
            Assert.All(firstTwo, corner => Assert.True(corner is >= 3 and <= 15 and not 10, $"first or second corner {corner}"));
            Assert.Equal(6, firstTwo.Distinct().Count());
            foreach (var triangle in triangles)
            {
                // The upper bound keeps the result at 1 or more: corners 3 and 4 allow a third of
                // at most 6.
                Assert.InRange(triangle[2], 3, triangle[0] + triangle[1] - 1);
                Assert.Equal(triangle[0] + triangle[1] - triangle[2], triangle[3]);
                Assert.True(triangle[3] >= 1, "results are positive");
            }

            var numbers = context.Riddle.Numbers;
            Assert.Equal(numbers[8] + numbers[9] - numbers[10], context.Riddle.Answer);
        }

        // The third corner is 10 or 20 only when the helper runs out of numbers, which is rare.
        var roundThirds = contexts.Count(context => context.Riddle.Numbers.Where((_, position) => position % 4 == 2).Any(corner => corner % 10 == 0));
        // Allows up to 5 percent of the riddles, 150 of 3000, to show a round third corner.
        Assert.InRange(roundThirds, 0, contexts.Count / 20);
    }

    [Fact]
    public void SumMinusWithFirstCornersThreeAndFourTakesFiveOrSixAsThird()
    {
        // Takes 20000 draws instead of the default, as only a small share starts with this pair.
        // Sum 7 and product 12 single out 3 and 4 in either order.
        var thirds = RiddleRun.GenerateMany(RiddleType.Triangle, 0, 20000)
            .Select(context => context.Riddle.Numbers)
            .Where(numbers => numbers[0] + numbers[1] == 7 && numbers[0] * numbers[1] == 12)
            .Select(numbers => (numbers[2], numbers[3]))
            .Distinct()
            .Order();

        // Thirds from 3 to 6 would keep the result positive, but 3 and 4 are already used, which
        // leaves 3 + 4 - 5 = 2 and 3 + 4 - 6 = 1.
        Assert.Equal([(5, 2), (6, 1)], thirds);
    }

    [Fact]
    public void EvenDivideByTwoHalvesTheSumOfEvenCorners()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Triangle, 1))
        {
            var triangles = RiddleRun.Solved(context, 11).Chunk(4).ToList();
            foreach (var triangle in triangles)
            {
                Assert.All(triangle[..3], corner =>
                {
                    Assert.InRange(corner, 2, 68);
                    Assert.Equal(0, corner % 2);
                });
                // Compares with twice the result, because halving the sum in integers would hide
                // an odd one.
                Assert.Equal(triangle[..3].Sum(), 2 * triangle[3]);
            }

            var numbers = context.Riddle.Numbers;
            Assert.Equal((numbers[8] + numbers[9] + numbers[10]) / 2, context.Riddle.Answer);
        }
    }
}
