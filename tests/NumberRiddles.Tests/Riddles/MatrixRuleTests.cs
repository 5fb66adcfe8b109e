/*
 * Checks the six matrix rules against numbers recomputed from the cells, which are stored row by
 * row in one flat list. Where a law covers the whole grid, RiddleRun.Solved supplies it complete
 * with the answer; elsewhere the tests use the shown numbers directly. The vertical sum rule gets
 * a second, statistical test that compares raw draws with the riddles finally produced. The last
 * test changes grid sizes and expects each rule's layout check to refuse them.
 */
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Riddles;

/// <summary>Each matrix rule's law, recomputed from the visible cells of many seeded riddles.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class MatrixRuleTests
{
    /// <summary>
    /// The first numbers allowed in a row of the doubling rule.
    /// </summary>
    private static readonly int[] DoublingStarts = [6, 7, 8, 9, 16, 17, 18, 19];

    [Fact]
    public void DigitSumRowsAddUpAsFiveDigitNumbers()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Matrix, 0))
        {
            var cells = context.Riddle.Numbers;
            var top = cells[..5];
            var middle = cells[5..10];
            Assert.All(top.Concat(middle), digit => Assert.InRange(digit, 1, 9));
            Assert.Equal(5, top.Distinct().Count());
            Assert.Equal(5, middle.Distinct().Count());
            Assert.InRange(top[0], 1, 5);
            // Columns 2 and 4 must exceed 9 from their own digits, without help from a carry to
            // their right.
            Assert.True(top[1] + middle[1] > 9 && top[3] + middle[3] > 9, "the second and fourth columns carry");

            // Joins each row's digits into one number. For example, 27184 + 15392 = 42576, which
            // shows 4, 2, 5 and 7 and leaves 6 as the answer.
            var sum = int.Parse(string.Concat(top)) + int.Parse(string.Concat(middle));
            Assert.InRange(sum, 10000, 99999);
            Assert.Equal(sum.ToString()[..4], string.Concat(cells[10..14]));
            Assert.Equal(sum % 10, context.Riddle.Answer);
        }
    }

    [Fact]
    public void VerticalSumColumnsAddUpToTheTopRow()
    {
        var contexts = RiddleRun.GenerateMany(RiddleType.Matrix, 1);
        foreach (var context in contexts)
        {
            var grid = RiddleRun.Solved(context, 8);
            var top = grid[..3];
            Assert.All(top, number => Assert.InRange(number, 5, 32));
            Assert.Equal(3, top.Distinct().Count());
            // The first row's total is the target for each column, and the answer closes the
            // third. A top row of 10, 12 and 20 totals 42, so with 5 below the 20 the answer is 42
            // - 20 - 5 = 17.
            Assert.Equal(top.Sum() - grid[2] - grid[5], context.Riddle.Answer);
            for (var column = 0; column < 3; column++)
            {
                Assert.Equal(top.Sum(), grid[column] + grid[3 + column] + grid[6 + column]);
                Assert.InRange(grid[3 + column], 1, 29);
                // The limit on the top and middle numbers together is tested only for top numbers
                // up to 20; larger ones need only meet the middle number's own range.
                if (top[column] <= 20)
                {
                    Assert.True(grid[column] + grid[3 + column] < 30, $"column {column} of {string.Join(", ", grid)}");
                }
            }

            // A shown -1 would look like a second hidden cell.
            Assert.DoesNotContain(RiddleConstants.HiddenAnswer, context.Riddle.Numbers[6..8]);
        }

        // Top numbers of 29 and more leave the helper no middle number below 30 and so reach its fallback.
        Assert.Contains(contexts, context => context.Riddle.Numbers[..3].Any(top => top >= 29));
    }

    [Fact]
    public void VerticalSumKeepsTheNegativeAnswersAndBottomNumbersOfItsDraws()
    {
        var generator = RiddleRun.GeneratorOf(RiddleType.Matrix, 1);
        // Runs the generator's steps itself in place of the default run, which gives the raw draws
        // to compare with the kept riddles.
        var drawn = RiddleRun.GenerateMany(RiddleType.Matrix, 1, count: 10_000, run: context =>
        {
            generator.SetupContext(context);
            generator.GenerateRiddle(context.Riddle);
            generator.PrepareAnswer(context.Riddle);
        });
        var kept = RiddleRun.GenerateMany(RiddleType.Matrix, 1, count: 10_000);

        // The cast to double is needed, as dividing two integers would turn every share below 1
        // into 0.
        static double Share(List<RiddleContext> contexts, Func<RiddleContext, bool> which) => contexts.Count(which) / (double)contexts.Count;
        static bool NegativeAnswer(RiddleContext context) => context.Riddle.Answer < 0;
        static bool NegativeShownBottom(RiddleContext context) => context.Riddle.Numbers[6..8].Any(number => number < 0);

        // Redraws only throw away the rare grids with a second answer, so the shares barely move.
        Assert.InRange(Share(drawn, NegativeAnswer), 0.01, 0.5);
        // The tolerance of 0.01 equals 100 riddles out of 10,000.
        Assert.InRange(Share(kept, NegativeAnswer), Share(drawn, NegativeAnswer) - 0.01, Share(drawn, NegativeAnswer) + 0.01);
        // The lower limit makes sure that negative numbers do occur, since two shares of zero
        // would also agree.
        Assert.InRange(Share(drawn, NegativeShownBottom), 0.01, 0.5);
        Assert.InRange(Share(kept, NegativeShownBottom), Share(drawn, NegativeShownBottom) - 0.01, Share(drawn, NegativeShownBottom) + 0.01);
    }

    [Fact]
    public void NextLinePowerSquaresTheTopRow()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Matrix, 2))
        {
            var top = context.Riddle.Numbers[..3];
            Assert.All(top, number => Assert.InRange(number, 2, 9));
            Assert.Equal(3, top.Distinct().Count());
            // The two shown squares reveal the rule and the third is asked for: 3, 4 and 7 show 9
            // and 16, and the answer is 49.
            Assert.Equal(top[..2].Select(number => number * number), context.Riddle.Numbers[3..5]);
            Assert.Equal(top[2] * top[2], context.Riddle.Answer);
        }
    }

    [Fact]
    public void TwiceBiggerRowsAreOneFourAndTwoTimesTheirFirst()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Matrix, 3))
        {
            var grid = RiddleRun.Solved(context, 8);
            var firsts = new[] { grid[0], grid[3], grid[6] };
            Assert.All(firsts, first => Assert.Contains(first, DoublingStarts));
            Assert.Equal(3, firsts.Distinct().Count());
            for (var row = 0; row < 3; row++)
            {
                // A row starting with 7 reads 7, 28, 14.
                Assert.Equal([firsts[row], 4 * firsts[row], 2 * firsts[row]], grid[(3 * row)..((3 * row) + 3)]);
            }

            // The answer is the last cell of the third row, twice that row's first number.
            Assert.Equal(2 * grid[6], context.Riddle.Answer);
        }
    }

    [Fact]
    public void FractionMatrixIsAlwaysTheSameRiddle()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Matrix, 4, 50))
        {
            // The whole list is compared, so a change to any number, or to the hidden fifth
            // position, fails the test.
            Assert.Equal([2, 11, 16, 7, RiddleConstants.HiddenAnswer, 5, 15, 15, 5, 15], context.Riddle.Numbers);
            Assert.Equal(26, context.Riddle.Answer);
        }
    }

    [Fact]
    public void ExtraNumberIsTheOnlyOddCellAndTheAnswer()
    {
        var contexts = RiddleRun.GenerateMany(RiddleType.Matrix, 5);
        foreach (var context in contexts)
        {
            var cells = context.Riddle.Numbers;
            Assert.All(cells, number => Assert.InRange(number, 100, 999));
            // Comparing with a one-element list demands exactly one odd cell as well as its value.
            // The remainder test suits positive numbers, which the range check above has
            // established.
            Assert.Equal([context.Riddle.Answer], cells.Where(number => number % 2 == 1));
        }

        // The answer must turn up at ten different positions over the run, so the odd cell is not
        // tied to one place.
        Assert.Equal(10, contexts.Select(context => context.Riddle.Numbers.IndexOf(context.Riddle.Answer)).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(RiddleRun.RulesOf), RiddleType.Matrix, MemberType = typeof(RiddleRun))]
    public void LayoutCheckRefusesAGridOfAnotherSize(int riddleIndex)
    {
        var generator = RiddleRun.GeneratorOf(RiddleType.Matrix, riddleIndex);
        // Each variant gets a riddle of its own, because the size is changed on the context
        // itself. Width and height are raised separately, so a check that looked at only one of
        // them would fail.
        var wider = RiddleRun.Generate(RiddleType.Matrix, riddleIndex);
        wider.Width++;
        var taller = RiddleRun.Generate(RiddleType.Matrix, riddleIndex);
        taller.Height++;
        var empty = RiddleRun.Generate(RiddleType.Matrix, riddleIndex);
        (empty.Width, empty.Height) = (0, 0);

        Assert.False(generator.HasValidLayout(wider));
        Assert.False(generator.HasValidLayout(taller));
        Assert.False(generator.HasValidLayout(empty));
    }
}
