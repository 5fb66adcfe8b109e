/*
 * Solves the generated equations independently of the generators and compares the results with the
 * stored answers. Each of the three rules has an anchored pattern that pulls the numbers out of
 * the text, after which the test undoes the operations step by step. Range and divisibility checks
 * along the way make sure that X is a whole number within the rule's limits. Two further tests
 * cover the layout check, once with generated riddles and once with riddles damaged in a single
 * respect.
 */
using System.Text.RegularExpressions;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Riddles;

/// <summary>Each equation rule's text, solved for X by the test, over many seeded riddles.</summary>
[Collection(SharedStateCollection.Name)]
public sealed partial class EquationRuleTests
{
    [Theory]
    [MemberData(nameof(RiddleRun.RulesOf), RiddleType.Equition, MemberType = typeof(RiddleRun))]
    public void AnEquationIsTextOnlyAndPassesTheLayoutCheck(int riddleIndex)
    {
        var generator = RiddleRun.GeneratorOf(RiddleType.Equition, riddleIndex);
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Equition, riddleIndex))
        {
            Assert.Equal(RiddleType.Equition, context.RiddleType);
            Assert.NotNull(context.Riddle.Text);
            Assert.Empty(context.Riddle.Numbers);
            Assert.Null(context.Riddle.ImagePath);
            // Equations have no grid, so width, height and difficulty all stay at zero.
            Assert.Equal((0, 0, 0), (context.Width, context.Height, context.Difficulty));
            Assert.True(generator.HasValidLayout(context));
        }
    }

    [Theory]
    [InlineData("no text")]
    [InlineData("empty text")]
    [InlineData("numbers")]
    [InlineData("picture")]
    [InlineData("other family")]
    public void LayoutCheckRefusesWhatNoEquationHas(string fault)
    {
        // Starts from a generated riddle and changes one property, so a refusal can be traced to
        // that property.
        var context = RiddleRun.Generate(RiddleType.Equition, 1);
        // There is no default case: a misspelt fault name would change nothing, and the refusal
        // expected below would be tested on an undamaged riddle.
        switch (fault)
        {
            case "no text": context.Riddle.Text = null; break;
            case "empty text": context.Riddle.Text = string.Empty; break;
            case "numbers": context.Riddle.Numbers.Add(RiddleConstants.HiddenAnswer); break;
            case "picture": context.Riddle.ImagePath = "Riddles/Single/0"; break;
            case "other family": context.RiddleType = RiddleType.Single; break;
        }

        Assert.False(RiddleRun.GeneratorOf(RiddleType.Equition, 1).HasValidLayout(context));
    }

    [Fact]
    public void PlusEquationSolvesToItsAnswer()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Equition, 0))
        {
            var match = PlusText().Match(context.Riddle.Text!);
            Assert.True(match.Success, context.Riddle.Text);
            var (minuend, result) = (Value(match, 1), Value(match, 2));
            Assert.InRange(minuend, 10, 19);
            // The difference is X itself: "15 - X = 8" gives 7, inside the range 1 to 9.
            Assert.InRange(minuend - result, 1, 9);
            Assert.Equal(minuend - result, context.Riddle.Answer);
        }
    }

    [Fact]
    public void MultipleXEquationSolvesToItsAnswerWithACoefficientOtherThanX()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Equition, 1))
        {
            var match = MultipleXText().Match(context.Riddle.Text!);
            Assert.True(match.Success, context.Riddle.Text);
            var (minuend, coefficient, result) = (Value(match, 1), Value(match, 2), Value(match, 3));
            Assert.InRange(coefficient, 3, 6);
            Assert.InRange(result, 1, 19);
            // Must hold before the division, which would otherwise round a fractional X to a whole
            // number. "17 - 4X = 5" leaves 12, and 12 / 4 = 3.
            Assert.Equal(0, (minuend - result) % coefficient);
            var x = (minuend - result) / coefficient;
            Assert.InRange(x, 3, 6);
            // X must differ from its coefficient, so "17 - 4X = 1", where both are 4, is not
            // allowed.
            Assert.NotEqual(coefficient, x);
            Assert.Equal(x, context.Riddle.Answer);
        }
    }

    [Fact]
    public void BorderedEquationSolvesToItsAnswerWithFourDifferentValues()
    {
        foreach (var context in RiddleRun.GenerateMany(RiddleType.Equition, 2))
        {
            var match = BorderedText().Match(context.Riddle.Text!);
            Assert.True(match.Success, context.Riddle.Text);
            var (multiplier, coefficient, subtrahend, result) = (Value(match, 1), Value(match, 2), Value(match, 3), Value(match, 4));
            Assert.InRange(multiplier, 3, 9);
            Assert.InRange(coefficient, 4, 6);
            Assert.Equal(0, result % multiplier);
            // Undoes the outer multiplication first. For "5 * (6X - 7) = 85" the bracket is 85 / 5
            // = 17, then 17 + 7 = 24 and 24 / 6 = 4.
            var bracket = result / multiplier;
            Assert.True(bracket > 0, context.Riddle.Text);
            Assert.Equal(0, (bracket + subtrahend) % coefficient);
            var x = (bracket + subtrahend) / coefficient;
            Assert.InRange(x, 2, 9);
            // The upper limit keeps the bracket at 1 or more: with 6 * 4 = 24 the subtrahend may
            // reach 23.
            Assert.InRange(subtrahend, 3, (x * coefficient) - 1);
            // X counts among the four values, so the answer never equals a number shown before the
            // equals sign.
            Assert.Equal(4, new[] { multiplier, x, coefficient, subtrahend }.Distinct().Count());
            Assert.Equal(x, context.Riddle.Answer);
        }
    }

    /// <summary>
    /// The patterns capture digits only, so parsing can fail only on a number too large for an int.
    /// </summary>
    private static int Value(Match match, int group) => int.Parse(match.Groups[group].Value);

    /// <summary>
    /// The digits allow no sign, so a negative number fails the match instead of being solved.
    /// </summary>
    [GeneratedRegex(@"^([0-9]+) - X = ([0-9]+)$")]
    private static partial Regex PlusText();

    [GeneratedRegex(@"^([0-9]+) - ([0-9]+)X = ([0-9]+)$")]
    private static partial Regex MultipleXText();

    /// <summary>
    /// The asterisk and the outer brackets are escaped because they are literal characters of the
    /// equation; the unescaped brackets capture its numbers.
    /// </summary>
    [GeneratedRegex(@"^([0-9]+) \* \(([0-9]+)X - ([0-9]+)\) = ([0-9]+)$")]
    private static partial Regex BorderedText();
}
