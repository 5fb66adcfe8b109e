/*
 * Recomputes the hidden last term of generated sequence riddles and compares it with the stored
 * answer. The theory runs once for each rule index in the registry; ExpectedAnswer hands the
 * visible terms to that rule's helper, which asserts the rule's ranges and returns the next term.
 * Three further tests pin edge results of single rules. GenerateMany seeds the shared random
 * source by family and index, so a failing draw comes up again on the next run.
 */
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Riddles;

/// <summary>Each sequence rule's law, recomputed from the visible terms of many seeded riddles.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class SequenceRuleTests
{
    /// <summary>
    /// Lists the allowed first terms as well as the allowed factors; within one riddle the two must
    /// differ.
    /// </summary>
    private static readonly int[] MultiplyValues = [3, 6, 7, 9];

    /// <summary>
    /// First terms the digit product rule may draw, such as 39, which runs 27, 14 and ends in 4.
    /// </summary>
    private static readonly int[] DigitProductStarts =
        [39, 47, 49, 57, 59, 66, 68, 69, 74, 75, 77, 78, 79, 86, 87, 88, 89, 93, 94, 95, 96, 97, 98];

    [Theory]
    [MemberData(nameof(RiddleRun.RulesOf), RiddleType.Sequence, MemberType = typeof(RiddleRun))]
    public void TheAnswerFollowsTheRuleFromTheVisibleTerms(int riddleIndex)
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Sequence, riddleIndex))
        {
            // The last number is the -1 that holds the place of the hidden term, so it is cut off
            // before the law is applied.
            var terms = context.Riddle.Numbers[..^1];
            Assert.Equal(ExpectedAnswer(riddleIndex, terms), context.Riddle.Answer);
        }
    }

    [Fact]
    public void TheDivideSequenceHasExactlyTwoRiddles()
    {
        var riddles = RiddleRun.GenerateMany(RiddleType.Sequence, 6)
            .Select(context => string.Join(", ", context.Riddle.Numbers) + " -> " + context.Riddle.Answer)
            .Distinct()
            .Order();

        // Dividing by 3 gives 108, 36, 12, 4 and dividing by 4 gives 192, 48, 12, 3; both must
        // turn up among the draws, and nothing else.
        Assert.Equal(["108, 36, 12, -1 -> 4", "192, 48, 12, -1 -> 3"], riddles);
    }

    [Fact]
    public void TheMultiplySequenceReachesFourDigitsAtMost5103()
    {
        var answers = RiddleRun.GenerateMany(RiddleType.Sequence, 2).Select(context => context.Riddle.Answer).ToList();

        // Start 7 with factor 9 runs 7, 63, 567, 5103, the largest result two different values of
        // the list can give.
        Assert.Contains(5103, answers);
        Assert.Equal(5103, answers.Max());
    }

    [Fact]
    public void TheDigitProductSequenceCanEndInZero()
    {
        var zeroStarts = RiddleRun.GenerateMany(RiddleType.Sequence, 5)
            .Where(context => context.Riddle.Answer == 0)
            .Select(context => context.Riddle.Numbers[0])
            .Distinct()
            .Order();

        // A 20 or 30 in third place brings in the zero digit: 59 runs 45, 20, 0 and 78 runs 56,
        // 30, 0.
        Assert.Equal([59, 69, 78, 87, 95, 96], zeroStarts);
    }

    /// <summary>
    /// A rule added to the registry gets here through RulesOf and fails in the last arm until it
    /// has a helper of its own.
    /// </summary>
    private static int ExpectedAnswer(int riddleIndex, List<int> terms) => riddleIndex switch
    {
        0 => ConstantPlus(terms),
        1 => PlusPlus(terms),
        2 => ConstantMultiply(terms),
        3 => PreviousNumberPlus(terms),
        4 => AllDigitPlus(terms),
        5 => DigitMultiply(terms),
        6 => ConstantDivide(terms),
        7 => FirstTwoNumberMinus(terms),
        _ => throw new ArgumentOutOfRangeException(nameof(riddleIndex), riddleIndex, "No such sequence rule."),
    };

    private static int ConstantPlus(List<int> terms)
    {
        var step = terms[1] - terms[0];
        Assert.InRange(step, 6, 9);
        Assert.InRange(terms[0], 11, 49);
        Assert.NotEqual(0, terms[0] % 5);
        Assert.All(terms.Zip(terms.Skip(1)), pair => Assert.Equal(step, pair.Second - pair.First));
        return terms[^1] + step;
    }

    private static int PlusPlus(List<int> terms)
    {
        // The terms 5, 7, 10, 14 have the steps 2, 3, 4 and the growth 1, so the next term is 14 +
        // 4 + 1 = 19.
        var steps = terms.Zip(terms.Skip(1), (first, second) => second - first).ToList();
        var growth = steps[1] - steps[0];
        Assert.Equal(growth, steps[2] - steps[1]);
        Assert.InRange(steps[0], 1, 9);
        Assert.InRange(growth, 1, 9);
        Assert.InRange(terms[0], 1, 49);
        Assert.Equal(3, new[] { steps[0], growth, terms[0] }.Distinct().Count());
        return terms[^1] + steps[^1] + growth;
    }

    private static int ConstantMultiply(List<int> terms)
    {
        var step = terms[1] / terms[0];
        Assert.Contains(step, MultiplyValues);
        Assert.Contains(terms[0], MultiplyValues);
        Assert.NotEqual(step, terms[0]);
        Assert.Equal(terms[1] * step, terms[2]);
        return terms[2] * step;
    }

    private static int PreviousNumberPlus(List<int> terms)
    {
        Assert.InRange(terms[0], 1, 19);
        Assert.NotEqual(0, terms[0] % 5);
        // The sequence opens with the same number twice, so 7, 7, 14, 21 leads to 35.
        Assert.Equal(terms[0], terms[1]);
        Assert.Equal(terms[0] + terms[1], terms[2]);
        Assert.Equal(terms[1] + terms[2], terms[3]);
        return terms[2] + terms[3];
    }

    private static int AllDigitPlus(List<int> terms)
    {
        Assert.InRange(terms[0], 11, 19);
        // With digit sums added, 14 runs 19, 29, 40 and the answer is 44.
        Assert.All(terms.Zip(terms.Skip(1)), pair => Assert.Equal(pair.First + DigitSum(pair.First), pair.Second));
        return terms[^1] + DigitSum(terms[^1]);
    }

    private static int DigitMultiply(List<int> terms)
    {
        Assert.Contains(terms[0], DigitProductStarts);
        Assert.Equal(DigitProduct(terms[0]), terms[1]);
        Assert.Equal(DigitProduct(terms[1]), terms[2]);
        return DigitProduct(terms[2]);
    }

    private static int ConstantDivide(List<int> terms)
    {
        var step = terms[0] / terms[1];
        Assert.Contains(step, new[] { 3, 4 });
        // Integer division drops a remainder, so multiplying back is what proves the step exact.
        Assert.Equal(terms[1] * step, terms[0]);
        Assert.Equal(terms[2] * step, terms[1]);
        return terms[2] / step;
    }

    private static int FirstTwoNumberMinus(List<int> terms)
    {
        var first = terms[0].ToString();
        Assert.InRange(terms[0], 201, 998);
        Assert.NotEqual('0', first[2]);
        Assert.False(first.Distinct().Count() == 1, $"{first} has three equal digits");
        // Cutting off the last digit leaves the part to subtract: 417 - 41 = 376, then 376 - 37 =
        // 339.
        Assert.All(terms.Zip(terms.Skip(1)), pair => Assert.Equal(pair.First - int.Parse(pair.First.ToString()[..^1]), pair.Second));
        return terms[^1] - int.Parse(terms[^1].ToString()[..^1]);
    }

    /// <summary>
    /// Needs a number that is not negative, because a minus sign would be counted as a digit.
    /// </summary>
    private static int DigitSum(int number) => number.ToString().Sum(digit => digit - '0');

    /// <summary>
    /// The product starts from 1, and a single zero digit turns it into 0.
    /// </summary>
    private static int DigitProduct(int number) => number.ToString().Aggregate(1, (product, digit) => product * (digit - '0'));
}
