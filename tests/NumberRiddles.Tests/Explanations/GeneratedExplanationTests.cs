/*
 * Generates seeded riddles for each rule, asks the rule's family to explain them in the languages
 * on offer and checks the sentences by their numbers. FindProblem is the core: it checks the form
 * of the steps, their highlights and their equations, then works out which numbers a player could
 * know, starting from Accountable and adding the results of chains until nothing new turns up. The
 * other tests compare translations with the English, measure the text against the panel and feed
 * in altered riddles. Since FindProblem decides what passes, one test gives it broken explanations
 * and expects each to be caught.
 */
using System.Globalization;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Explanations;
using NumberRiddles.Game.Riddles.Families;
using NumberRiddles.Tests.Riddles;

namespace NumberRiddles.Tests.Explanations;

/// <summary>
/// Every generated rule's explanations over many seeded riddles, in every language, checked by reading their
/// arithmetic back: every stated equation holds, every number written comes from the shown numbers by the steps
/// before, the numbers a step highlights are on the screen and in its text, and the last step ends at the stored
/// answer. A translation writes the same numbers as the English, and fits the panel as the English does.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class GeneratedExplanationTests
{
    /// <summary>
    /// Riddles per rule for the arithmetic test; the language and panel tests take a quarter, 100,
    /// because they explain each riddle in several languages as well.
    /// </summary>
    private const int Riddles = 400;
    /// <summary>
    /// The true minus sign, not the ASCII hyphen, which FindProblem rejects in a step's text.
    /// </summary>
    private const string Minus = "\u2212";

    /// <summary>
    /// Single riddles are left out: their explanations are read from the pictures' data file and
    /// not worked out by a rule.
    /// </summary>
    public static TheoryData<RiddleType, int> GeneratedRules()
    {
        var rules = new TheoryData<RiddleType, int>();
        foreach (var (riddleType, rule) in RiddleService.AllRules().Where(rule => rule.RiddleType != RiddleType.Single))
        {
            rules.Add(riddleType, rule);
        }

        return rules;
    }

    private static IEnumerable<Catalogue> Catalogues => Language.All.Select(Catalogue.For);

    /// <summary>
    /// FindProblem returns null for a sound explanation. The failure message prints the riddle and
    /// all its steps, so a case can be understood without generating it again.
    /// </summary>
    [Theory]
    [MemberData(nameof(GeneratedRules))]
    public void EveryStepsArithmeticHoldsAndEndsAtTheAnswer(RiddleType riddleType, int rule)
    {
        foreach (var context in RiddleRun.GenerateMany(riddleType, rule, Riddles))
        {
            foreach (var texts in Catalogues)
            {
                var explanation = RiddleFamilies.Of(riddleType).Explain(context, texts);
                var problem = FindProblem(context, explanation);
                Assert.True(problem is null, $"{texts.Language.Code} {riddleType} rule {rule}, numbers [{string.Join(", ", context.Riddle.Numbers)}] text '{context.Riddle.Text}' answer {context.Riddle.Answer}: {problem}\n{string.Join("\n", explanation.Steps.Select(step => step.Text))}");
            }
        }
    }

    // A translation that drops a clause or a number still holds true arithmetic; it is caught by writing fewer
    // numbers, or other ones, than the English, or by marking other numbers on the riddle.
    [Theory]
    [MemberData(nameof(GeneratedRules))]
    public void EveryLanguageWritesTheNumbersTheEnglishWrites(RiddleType riddleType, int rule)
    {
        foreach (var context in RiddleRun.GenerateMany(riddleType, rule, Riddles / 4))
        {
            var english = RiddleFamilies.Of(riddleType).Explain(context, Catalogue.English).Steps;
            foreach (var texts in Catalogues)
            {
                var steps = RiddleFamilies.Of(riddleType).Explain(context, texts).Steps;
                Assert.Equal(english.Count, steps.Count);
                foreach (var (step, englishStep) in steps.Zip(english))
                {
                    // Sorting both sides lets a translation put its numbers in another order,
                    // while a number written twice in English must still be written twice.
                    Assert.True(
                        StepArithmetic.Numbers(step.Text).Order().SequenceEqual(StepArithmetic.Numbers(englishStep.Text).Order()),
                        $"{texts.Language.Code} \"{step.Text}\" writes other numbers than \"{englishStep.Text}\".");
                    // Highlights are compared in order, unlike the numbers, since they refer to
                    // cells of the riddle and not to words of the sentence.
                    Assert.Equal(englishStep.Highlights, step.Highlights);
                    Assert.Equal(englishStep.ShowsAnswer, step.ShowsAnswer);
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(GeneratedRules))]
    public void EveryStepFitsTwoLinesOfThePanelAt720By1280(RiddleType riddleType, int rule)
    {
        var contexts = RiddleRun.GenerateMany(riddleType, rule, Riddles / 4);
        // Distinct spares measuring a sentence twice, and Take(3) ends the search after three
        // failures, so the message stays short.
        var tooLong = Catalogues
            .SelectMany(texts => contexts.SelectMany(context => RiddleFamilies.Of(riddleType).Explain(context, texts).Steps))
            .Select(step => step.Text)
            .Distinct()
            .Where(text => !StepFit.Fits(text))
            .Take(3)
            .ToList();
        Assert.True(tooLong.Count == 0, $"Wider than {ExplanationLayout.MaxStepLines} lines of {StepFit.Width} px at {StepFit.FontSize} px:\n{string.Join("\n", tooLong.Select(text => string.Join(" | ", StepFit.Lines(text))))}");
    }

    // A progress file edited by hand keeps a rule's layout but may hold any numbers: the explanation may then be
    // nonsense, but it never throws.
    [Theory]
    [MemberData(nameof(GeneratedRules))]
    public void AStoredRiddleWithAnyNumbersStillGetsAnExplanation(RiddleType riddleType, int rule)
    {
        int[] extremes = [0, 1, -2, 9, 10, 99, int.MaxValue, int.MinValue, -1000];
        // Seeding with the rule gives the same altered numbers on every run, so a failure can be
        // repeated.
        var random = new Random(rule);
        foreach (var context in RiddleRun.GenerateMany(riddleType, rule, 60))
        {
            var numbers = context.Riddle.Numbers;
            for (var cell = 0; cell < numbers.Count; cell++)
            {
                // The hidden marker is part of the layout and stays where it is; only shown
                // numbers are replaced.
                if (numbers[cell] != RiddleConstants.HiddenAnswer)
                {
                    // About one cell in three gets an extreme such as int.MinValue, and the rest
                    // get a value from -50 to 999.
                    numbers[cell] = random.Next(3) == 0 ? extremes[random.Next(extremes.Length)] : random.Next(-50, 1000);
                }
            }

            if (context.Riddle.Text is { } text)
            {
                // Either zeros take the place of threes, or the whole text becomes an equation
                // whose product, near 10 to the 18th, is far beyond the range of an int.
                context.Riddle.Text = random.Next(2) == 0 ? text.Replace('3', '0') : "999999999 * (0X - 999999999) = 0";
            }

            // Only the number of steps and the final ShowsAnswer are checked, as FindProblem would
            // rightly reject arithmetic on such numbers.
            var steps = RiddleFamilies.Of(riddleType).Explain(context, Catalogue.English).Steps;
            Assert.InRange(steps.Count, 2, 6);
            Assert.True(steps[^1].ShowsAnswer);
        }
    }

    [Theory]
    [InlineData("en", "Each number adds its own digits to itself.")]
    [InlineData("de", "Jede Zahl addiert ihre eigenen Ziffern zu sich selbst.")]
    [InlineData("ru", "К каждому числу прибавляются его собственные цифры.")]
    public void TheDigitSumExampleReadsAsWritten(string language, string opening)
    {
        // Index 4 selects the rule that adds a number's digits to itself: 24 + 2 + 4 = 30 gives
        // the hidden fifth term.
        var context = new RiddleContext { RiddleType = RiddleType.Sequence, RiddleIndex = 4, Riddle = new Riddle { Numbers = [12, 15, 21, 24, RiddleConstants.HiddenAnswer], Answer = 30 } };
        var steps = RiddleFamilies.Of(RiddleType.Sequence).Explain(context, Catalogue.For(Language.FromCode(language)!)).Steps;
        Assert.Equal(
            [opening, "12 + 1 + 2 = 15, 15 + 1 + 5 = 21, 21 + 2 + 1 = 24.", "24 + 2 + 4 = 30."],
            steps.Select(step => step.Text));
        // The opening marks nothing, the second step marks the four shown terms it writes, and the
        // last marks only index 3, the 24 it starts from.
        Assert.Equal([[], [0, 1, 2, 3], [3]], steps.Select(step => step.Highlights.ToArray()));
        Assert.Equal([false, false, true], steps.Select(step => step.ShowsAnswer));
    }

    [Fact]
    public void TheCheckerCatchesWrongArithmeticAndUnfoundedNumbers()
    {
        // FindProblem reports only the first problem it meets, so each sample below has to pass
        // the checks that run before the one it is meant to trip.
        var context = new RiddleContext { RiddleType = RiddleType.Sequence, Riddle = new Riddle { Numbers = [12, 15, 21, 24, RiddleConstants.HiddenAnswer], Answer = 30 } };
        ExplanationStep[] opening = [new("Each number adds its own digits to itself.", [], false)];
        Assert.Contains("does not hold", FindProblem(context, new([.. opening, new("24 + 2 + 4 = 31.", [3], true)])));
        // Both equations are true, but 17 is no digit, no shown number and no result, so the first
        // chain never counts and 17 is reported.
        Assert.Contains("comes from nowhere", FindProblem(context, new([.. opening, new("24 + 17 = 41, 41 − 11 = 30.", [3], true)])));
        // Index 2 holds 21, which the sentence does not write, whereas index 4 on the next line is
        // the hidden cell.
        Assert.Contains("highlights", FindProblem(context, new([.. opening, new("24 + 2 + 4 = 30.", [2], true)])));
        Assert.Contains("hidden", FindProblem(context, new([.. opening, new("24 + 2 + 4 = 30.", [4], true)])));
        Assert.Contains("answer", FindProblem(context, new([.. opening, new("24 + 2 + 4 = 30.", [3], false)])));
        Assert.Contains("ASCII", FindProblem(context, new([.. opening, new("30 - 0 = 30.", [], true)])));
        Assert.Contains("placeholder", FindProblem(context, new([.. opening, new("{0} + 2 + 4 = 30.", [], true)])));
        Assert.Null(FindProblem(context, new([.. opening, new("24 + 2 + 4 = 30.", [3], true)])));
    }

    [Fact]
    public void TheFitMeasuresWithTheRealFont()
    {
        Assert.True(StepFit.Fits("Each number adds its own digits to itself."));
        // Thirty three-digit numbers with their separators make 149 characters, too many for two
        // lines.
        Assert.False(StepFit.Fits(string.Join(", ", Enumerable.Range(100, 30)) + "."));
    }

    /// <summary>The first thing wrong with the explanation of the context's riddle; null when nothing is.</summary>
    internal static string? FindProblem(RiddleContext context, Explanation explanation)
    {
        // The checks run from form to meaning: number of steps, place of the answer, each sentence
        // by itself, the origin of its numbers, and finally the closing answer.
        var steps = explanation.Steps;
        if (steps.Count is < 2 or > 6)
        {
            return $"{steps.Count} steps.";
        }

        if (steps.Take(steps.Count - 1).Any(step => step.ShowsAnswer) || !steps[^1].ShowsAnswer)
        {
            return "only the last step may show the answer, and it must.";
        }

        var numbers = context.Riddle.Numbers;
        var accounted = Accountable(context);
        foreach (var step in steps)
        {
            if (step.Text.Length == 0 || !step.Text.EndsWith('.') || step.Text.IndexOfAny(['-', '*']) >= 0)
            {
                return $"'{step.Text}' is no sentence ending in a full stop with true minus and times signs (no ASCII - or *).";
            }

            if (step.Text.IndexOfAny(['{', '}']) >= 0)
            {
                return $"'{step.Text}' leaves a placeholder unfilled.";
            }

            foreach (var highlight in step.Highlights)
            {
                // The range is tested first, so that a highlight outside the riddle is reported
                // and does not throw when it is used as an index.
                if (highlight < 0 || highlight >= numbers.Count || numbers[highlight] == RiddleConstants.HiddenAnswer)
                {
                    return $"'{step.Text}' highlights {highlight}, which is no shown number (the hidden one is not shown).";
                }

                if (!Writes(step.Text, numbers[highlight]))
                {
                    return $"'{step.Text}' highlights {highlight} ({numbers[highlight]}) without writing it.";
                }
            }

            foreach (var chain in StepArithmetic.Chains(step.Text))
            {
                // The sides of a chain must share one value: in "24 + 2 + 4 = 31" they are 30 and
                // 31, so two distinct values remain.
                if (chain.Sides.Distinct().Count() != 1)
                {
                    return $"'{chain.Text}' does not hold: its sides are {string.Join(", ", chain.Sides)}.";
                }
            }
        }

        // A number counts as worked out when it is shown, is a digit, or a chain's result whose operands count.
        var chains = steps.SelectMany(step => StepArithmetic.Chains(step.Text)).ToList();
        // Repeats until a pass adds no new result, because a chain may depend on one that stands
        // later in the text. The chains are fixed and the set only grows, so the loop ends.
        bool grew;
        do
        {
            grew = false;
            // The filter runs lazily, so a chain can already use results that an earlier chain
            // added in the same pass.
            foreach (var chain in chains.Where(chain => chain.Operands.All(accounted.Contains)))
            {
                foreach (var result in chain.Results)
                {
                    // The |= operator calls Account for every result; a short-circuiting || would
                    // stop recording results after the first new one.
                    grew |= Account(accounted, result);
                }
            }
        }
        while (grew);

        foreach (var step in steps)
        {
            // The default of -1 stands for "none found", since 0 is a number a text may write.
            if (StepArithmetic.Numbers(step.Text).FirstOrDefault(number => !accounted.Contains(number), -1) is var stranger and >= 0)
            {
                return $"'{step.Text}' writes {stranger}, which comes from nowhere: no shown number, digit or result of the steps.";
            }
        }

        // The answer is written with the true minus sign, as in the steps, so a negative answer
        // must end the sentence in that form.
        return steps[^1].Text.EndsWith(Written(context.Riddle.Answer) + ".", StringComparison.Ordinal)
            ? null
            : $"the last step '{steps[^1].Text}' does not end at the answer {context.Riddle.Answer}.";
    }

    // A negative number is written as such, or as a term taken away: "− 6".
    private static bool Writes(string text, long number) =>
        text.Contains(Written(number), StringComparison.Ordinal)
        || (number < 0 && text.Contains($"{Minus} {-number}", StringComparison.Ordinal));

    /// <summary>
    /// Takes a long so that even int.MinValue can be negated: 2147483648 does not fit an int.
    /// </summary>
    private static string Written(long number) =>
        number < 0 ? Minus + (-number).ToString(CultureInfo.InvariantCulture) : number.ToString(CultureInfo.InvariantCulture);

    // What a player reads off the screen: the shown numbers (a grid's lines also as one number each), the
    // numbers of an equation's text, and every digit.
    private static HashSet<long> Accountable(RiddleContext context)
    {
        var accounted = new HashSet<long>(Enumerable.Range(0, 10).Select(digit => (long)digit));
        var numbers = context.Riddle.Numbers;
        foreach (var number in numbers.Where(number => number != RiddleConstants.HiddenAnswer))
        {
            // The sign is dropped because Account reverses the digits as text, and a minus left at
            // the end could not be parsed.
            Account(accounted, Math.Abs(number));
        }

        // A width above zero means a grid. Chunk also needs a size of at least one, so other
        // riddles must skip this.
        if (context.Width > 0)
        {
            foreach (var line in numbers.Chunk(context.Width))
            {
                var shown = line.TakeWhile(number => number is >= 0 and <= 9).ToArray();
                if (shown.Length > 1)
                {
                    Account(accounted, long.Parse(string.Concat(shown), CultureInfo.InvariantCulture));
                }
            }
        }

        foreach (var number in StepArithmetic.Numbers(context.Riddle.Text ?? string.Empty))
        {
            Account(accounted, number);
        }

        return accounted;
    }

    // A digit rule also reads a number's digits swapped and the number its leading digits make.
    private static bool Account(HashSet<long> accounted, long number)
    {
        // The result tells only whether the number itself was new, which is what keeps
        // FindProblem's loop going; the numbers derived below are not reported.
        var added = accounted.Add(number);
        var digits = number.ToString(CultureInfo.InvariantCulture).ToCharArray();
        Array.Reverse(digits);
        // From 124 this adds 421, and the next line adds 12. A trailing zero is lost in the
        // reversal, so 30 gives 3.
        accounted.Add(long.Parse(digits, CultureInfo.InvariantCulture));
        accounted.Add(number / 10);
        return added;
    }
}
