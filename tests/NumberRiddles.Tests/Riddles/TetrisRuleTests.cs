/*
 * Checks the six tetris rules, one test for each rule index from 0 to 5, over the default number
 * of seeded riddles. A riddle is a flat list that reads as pieces of three: left, right, lower.
 * Tests that look at whole pieces first put the answer back into the hidden place with
 * RiddleRun.Solved, then walk the list through Pieces; the others compare the visible numbers with
 * the answer directly. Both ranges and the law are asserted, so a generator that leaves its number
 * range fails too.
 */
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Riddles;

/// <summary>Each tetris rule's law, recomputed from the visible pieces of many seeded riddles.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class TetrisRuleTests
{
    [Fact]
    public void SumMultiplyAddsSumAndProduct()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Tetris, 0))
        {
            // Position 8 is the lower number of the third piece, the hidden one, so all three
            // pieces can be checked by the same law.
            var pieces = RiddleRun.Solved(context, 8);
            AssertDistinctUppers(pieces, 1, 15);
            foreach (var (first, second, lower) in Pieces(pieces))
            {
                // The uppers 2 and 3 give 2 + 3 + 6 = 11.
                Assert.Equal(first + second + (first * second), lower);
            }

            var numbers = context.Riddle.Numbers;
            Assert.Equal(numbers[6] + numbers[7] + (numbers[6] * numbers[7]), context.Riddle.Answer);
        }
    }

    [Fact]
    public void PositionGroupedLastPieceIsTheCellWiseSumOfTheFirstTwo()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Tetris, 1))
        {
            var numbers = context.Riddle.Numbers;
            Assert.All(numbers[..6], number => Assert.InRange(number, 1, 50));
            Assert.Equal(6, numbers[..6].Distinct().Count());
            // Cells at the same place lie three positions apart: 0 and 3 add up to 6, 1 and 4 to
            // 7, 2 and 5 to the hidden 8.
            Assert.Equal(numbers[0] + numbers[3], numbers[6]);
            Assert.Equal(numbers[1] + numbers[4], numbers[7]);
            Assert.Equal(numbers[2] + numbers[5], context.Riddle.Answer);
        }
    }

    [Fact]
    public void BackwardDigitSumAddsTheNumbersAndTheirFlips()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Tetris, 2))
        {
            var pieces = RiddleRun.Solved(context, 8);
            AssertDistinctUppers(pieces, 10, 99);
            foreach (var (first, second, lower) in Pieces(pieces))
            {
                // Two equal digits would make the number its own flip and hide what the rule does.
                Assert.NotEqual(first % 10, first / 10);
                Assert.NotEqual(second % 10, second / 10);
                // The uppers 12 and 30 give 12 + 30 + 21 + 3 = 66.
                Assert.Equal(first + second + Flip(first) + Flip(second), lower);
            }

            var numbers = context.Riddle.Numbers;
            Assert.Equal(numbers[6] + numbers[7] + Flip(numbers[6]) + Flip(numbers[7]), context.Riddle.Answer);
        }
    }

    [Fact]
    public void FlippedDigitsSecondPieceFlipsTheFirst()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Tetris, 3))
        {
            // This riddle has only two pieces, and the hidden number is the last of the second
            // one, at position 5.
            var numbers = RiddleRun.Solved(context, 5);
            Assert.Equal(3, numbers[..3].Distinct().Count());
            Assert.All(numbers, number =>
            {
                Assert.InRange(number, 11, 98);
                // A trailing zero would be lost in the flip, as 30 becomes 3, and the number could
                // not be flipped back.
                Assert.NotEqual(0, number % 10);
                Assert.NotEqual(number % 10, number / 10);
            });
            Assert.Equal(numbers[..3].Select(Flip), numbers[3..]);
            Assert.NotEqual(numbers[2], context.Riddle.Answer);
        }
    }

    [Fact]
    public void RotatedPiecesTurnByOnePlace()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Tetris, 4))
        {
            var numbers = context.Riddle.Numbers;
            int a = numbers[0], b = numbers[1], c = numbers[2];
            Assert.All(new[] { a, b, c }, number => Assert.InRange(number, 10, 99));
            Assert.Equal(3, new[] { a, b, c }.Distinct().Count());
            // Each turn moves the last number of a piece to its front: 12, 34, 56 becomes 56, 12,
            // 34 and then 34, 56, 12, so the hidden place takes the first number.
            Assert.Equal([a, b, c, c, a, b, b, c, -1], numbers);
            Assert.Equal(a, context.Riddle.Answer);
        }
    }

    [Fact]
    public void PowerUsesEachOfTheExponentsZeroTwoAndThreeOnce()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Tetris, 5))
        {
            var pieces = RiddleRun.Solved(context, 8);
            var bases = new[] { pieces[0], pieces[3], pieces[6] };
            var exponents = new[] { pieces[1], pieces[4], pieces[7] };
            // Sorted before comparing, since the exponents may stand in the pieces in any order.
            Assert.Equal([0, 2, 3], exponents.Order());
            Assert.All(bases, number => Assert.InRange(number, 2, 8));
            Assert.Equal(3, bases.Distinct().Count());
            foreach (var (number, exponent, lower) in Pieces(pieces))
            {
                // Multiplies the base as often as the exponent says; for exponent 0 the repeat is
                // empty and the starting 1 remains.
                Assert.Equal(Enumerable.Repeat(number, exponent).Aggregate(1, (power, factor) => power * factor), lower);
            }

            // The top of the range is 8 to the power 3, the largest base with the largest
            // exponent.
            Assert.InRange(context.Riddle.Answer, 1, 512);
            if (pieces[7] == 0)
            {
                Assert.Equal(1, context.Riddle.Answer);
            }
        }
    }

    /// <summary>
    /// The list length must be a multiple of three; a shorter last chunk would fail on its missing
    /// index.
    /// </summary>
    private static IEnumerable<(int First, int Second, int Lower)> Pieces(List<int> numbers) =>
        numbers.Chunk(3).Select(piece => (piece[0], piece[1], piece[2]));

    /// <summary>
    /// Uppers are compared across all pieces, not only within one, so no upper number may come back
    /// anywhere in the riddle.
    /// </summary>
    private static void AssertDistinctUppers(List<int> numbers, int min, int max)
    {
        var uppers = Pieces(numbers).SelectMany(piece => new[] { piece.First, piece.Second }).ToList();
        Assert.All(uppers, number => Assert.InRange(number, min, max));
        Assert.Equal(uppers.Count, uppers.Distinct().Count());
    }

    /// <summary>
    /// Leading zeros vanish in the parse, so 10 flips to 1.
    /// </summary>
    private static int Flip(int number) => int.Parse(new string(number.ToString().Reverse().ToArray()));
}
