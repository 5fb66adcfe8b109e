/*
 * Checks the five cube rules by arithmetic on generated riddles, without repeating how the
 * generators draw their numbers. A riddle has twelve places, which Cubes splits into three groups
 * of four, and the answer belongs in the last place of the third. Each test checks the rule's law
 * on the complete cubes, then works out the answer again from the shown numbers alone. The second
 * step proves that a player can solve the riddle from what is visible.
 */
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Riddles;

/// <summary>Each cube rule's law, recomputed from the visible numbers (top, bottom, left, right) of many seeded riddles.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class CubeRuleTests
{
    /// <summary>
    /// Ordered by root, because Root derives its result from the position in this array.
    /// </summary>
    private static readonly int[] Squares = [1, 4, 9, 16, 25];

    [Fact]
    public void SumCubeMiddleShowsTheTwoDigitsOfTheProduct()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Cube, 0))
        {
            var cubes = Cubes(context);
            // The first two numbers of the three cubes are six factors, and none may repeat within
            // a riddle.
            Assert.Equal(6, cubes.SelectMany(cube => cube[..2]).Distinct().Count());
            foreach (var cube in cubes)
            {
                Assert.InRange(cube[0], 2, 9);
                // A product of at least 10 has a tens digit to show: 7 * 8 = 56 gives 5 and 6.
                Assert.InRange(cube[0] * cube[1], 10, 81);
                Assert.Equal(cube[0] * cube[1], (10 * cube[2]) + cube[3]);
            }

            var numbers = context.Riddle.Numbers;
            // Multiplication and remainder run from left to right, so this is the last digit of
            // the product.
            Assert.Equal(numbers[8] * numbers[9] % 10, context.Riddle.Answer);
        }
    }

    [Fact]
    public void TotalSumCubesShareOneTotal()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Cube, 1))
        {
            var cubes = Cubes(context);
            var total = cubes[0].Sum();
            Assert.InRange(total, 40, 60);
            Assert.All(cubes, cube =>
            {
                Assert.Equal(total, cube.Sum());
                Assert.All(cube[..3], number => Assert.True(number >= 1));
                Assert.True(cube[3] >= 9, $"fourth number {cube[3]}");
            });

            // With a total of 50 and 12, 15 and 10 shown, the answer is 50 - 37 = 13.
            Assert.Equal(total - context.Riddle.Numbers[8..11].Sum(), context.Riddle.Answer);
        }
    }

    [Fact]
    public void DiagonalSumsOfEachCubeAreEqual()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Cube, 2))
        {
            foreach (var cube in Cubes(context))
            {
                var total = cube[0] + cube[2];
                Assert.InRange(total, 20, 50);
                Assert.Equal(total, cube[1] + cube[3]);
                // The upper limit also keeps each partner, total minus this number, at 4 or more.
                Assert.InRange(cube[0], 2, total - 4);
                Assert.InRange(cube[1], 2, total - 4);
            }

            var numbers = context.Riddle.Numbers;
            // The answer completes the second pair: 12 + 18 = 30 with 7 shown gives 23.
            Assert.Equal(numbers[8] + numbers[10] - numbers[9], context.Riddle.Answer);
        }
    }

    [Fact]
    public void SumOfSquaresThirdCubeAddsTheRootsPlaceByPlace()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Cube, 3))
        {
            var cubes = Cubes(context);
            Assert.All(cubes[0].Concat(cubes[1]), number => Assert.Contains(number, Squares));
            Assert.Equal(4, cubes[0].Distinct().Count());
            // The first cube uses four of the five squares, and the one left over must open the
            // second cube. If the first holds 1, 4, 9 and 16, the second starts with 25.
            Assert.Equal(Squares.Except(cubes[0]), [cubes[1][0]]);
            for (var place = 0; place < 4; place++)
            {
                // Roots are added, not squares: 16 and 25 in the same place give 4 + 5 = 9.
                Assert.Equal(Root(cubes[0][place]) + Root(cubes[1][place]), cubes[2][place]);
            }

            var numbers = context.Riddle.Numbers;
            Assert.Equal(Root(numbers[3]) + Root(numbers[7]), context.Riddle.Answer);
        }
    }

    [Fact]
    public void MultiplyMinusTopAndBottomAddUpToTheProductOfTheMiddle()
    {
        var contexts = RiddleRun.GenerateMany(RiddleType.Cube, 4);
        foreach (var context in contexts)
        {
            foreach (var cube in Cubes(context))
            {
                Assert.InRange(cube[2], 1, 9);
                Assert.InRange(cube[3], 1, 9);
                Assert.True(cube[0] >= 1 && cube[1] >= 1, $"top {cube[0]}, bottom {cube[1]}");
                Assert.Equal(cube[2] * cube[3], cube[0] + cube[1]);
            }

            var numbers = context.Riddle.Numbers;
            // Divisibility is checked first, since integer division would hide a remainder. For 7,
            // 8 and 5 the answer is 15 / 5 = 3.
            Assert.Equal(0, (numbers[8] + numbers[9]) % numbers[10]);
            Assert.Equal((numbers[8] + numbers[9]) / numbers[10], context.Riddle.Answer);
        }

        // A product of 2 leaves 1 and 1 as the only positive split, the tightest case of the rule.
        // The check for a non-empty list matters because Assert.All passes on an empty one.
        var oneTimesTwo = contexts.SelectMany(Cubes).Where(cube => cube[2] == 1 && cube[3] == 2).ToList();
        Assert.NotEmpty(oneTimesTwo);
        Assert.All(oneTimesTwo, cube => Assert.Equal([1, 1], cube[..2]));
    }

    private static List<int[]> Cubes(RiddleContext context) => [.. RiddleRun.Solved(context, 11).Chunk(4)];

    /// <summary>
    /// The position plus one is the root: 16 stands at index 3 and gives 4. A number outside the
    /// list gives 0.
    /// </summary>
    private static int Root(int square) => Array.IndexOf(Squares, square) + 1;
}
