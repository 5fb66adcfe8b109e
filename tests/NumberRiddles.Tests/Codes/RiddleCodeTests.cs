/*
 * Turns riddles into codes with RiddleCodes.CodeOf, reads them back with RiddleCodes.Read and
 * compares the two riddles field by field. The refusal tests start from a sound code or riddle and
 * damage it, or build a code by hand with CodeWithValues so that its check character fits but its
 * content does not. Rules feeds the tests that run per rule and leaves out the pictures, which
 * have a test of their own. Other tests check the code book and the alphabet on which the code
 * lengths depend.
 */
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Codes;
using NumberRiddles.Game.Riddles.Families;
using NumberRiddles.Tests.Riddles;

namespace NumberRiddles.Tests.Codes;

/// <summary>
/// Riddle codes over many seeded riddles of every rule: each names its riddle exactly, and every mistyped or
/// edited code is refused with a message instead of naming another riddle.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class RiddleCodeTests
{
    private const int RiddlesPerRule = 300;
    /// <summary>
    /// Counts the whole code: one character for the rule, up to ten for the values and one check
    /// character.
    /// </summary>
    private const int MostCharacters = 12;

    // Ten numbers of 100 to 998, one of them odd, hold about 91 bits: no 12 characters of any short alphabet can
    // name every such grid, so this rule's codes are the one exception to the length.
    private const int OddOneOutCharacters = 21;

    public static TheoryData<RiddleType, int> Rules()
    {
        var rules = new TheoryData<RiddleType, int>();
        // For the Single type the index picks a picture, so it is not a rule that can generate
        // many different riddles.
        foreach (var (riddleType, riddleIndex) in RiddleService.AllRules().Where(rule => rule.RiddleType != RiddleType.Single))
        {
            rules.Add(riddleType, riddleIndex);
        }

        return rules;
    }

    [Theory]
    [MemberData(nameof(Rules))]
    public void EveryGeneratedRiddleHasACodeThatNamesItExactly(RiddleType riddleType, int riddleIndex)
    {
        foreach (var riddle in RiddleRun.GenerateMany(riddleType, riddleIndex, RiddlesPerRule))
        {
            var code = RiddleCodes.CodeOf(riddle);
            Assert.NotNull(code);
            var reading = RiddleCodes.Read(code);
            // Checked before the riddle is used, so a failure reports the code and the reader's
            // own message instead of a null reference.
            Assert.True(reading.IsRiddle, $"{code}: {reading.Problem}");
            AssertSameRiddle(riddle, reading.Riddle!);
            Assert.Equal(reading.Riddle!.Riddle.Answer, riddle.Riddle.Answer);
        }
    }

    [Fact]
    public void EveryPictureHasACode()
    {
        for (var picture = 0; picture < RiddleConstants.SingleRiddleCount; picture++)
        {
            var riddle = RiddleRun.Generate(RiddleType.Single, picture);
            var reading = RiddleCodes.Read(RiddleCodes.CodeOf(riddle));
            AssertSameRiddle(riddle, reading.Riddle!);
        }
    }

    [Fact]
    public void EveryRuleFitsItsLengthOverItsWholeRanges()
    {
        // A single character selects the rule by its place in the book, so a rule beyond the size
        // of the alphabet could not be named.
        Assert.True(RiddleCodeBook.Rules.Count <= CodeAlphabet.Base, "the first character names the rule");
        foreach (var rule in RiddleCodeBook.Rules)
        {
            // Of the 21 characters one names the rule and one is the check, which leaves 19 for
            // the values. With 31 choices each they hold about 94 bits, enough for the 91 needed,
            // while 18 would hold only about 89.
            var limit = rule is { Type: RiddleType.Matrix, RuleIndex: 5 } ? OddOneOutCharacters : MostCharacters;
            // LengthOf takes the rule and no riddle, so the limit holds for every riddle of the
            // rule and not only for generated ones.
            Assert.True(RiddleCodes.LengthOf(rule) <= limit, $"{rule.Type} rule {rule.RuleIndex}: {RiddleCodes.LengthOf(rule)} characters");
        }
    }

    [Fact]
    public void EveryFamilyCodesEachOfItsRulesInRuleOrder()
    {
        foreach (var family in RiddleFamilies.All)
        {
            // All pictures share one code entry, so the Single family counts as one rule here
            // whatever its RuleCount is.
            var rules = family.Type == RiddleType.Single ? 1 : family.RuleCount;
            Assert.Equal(Enumerable.Range(0, rules), family.Codes.Select(code => code.RuleIndex));
            Assert.All(family.Codes, code => Assert.Equal(family.Type, code.Type));
        }
    }

    [Fact]
    public void TheAlphabetHasNoLookAlikes()
    {
        // The digits 2 to 9 give 8 characters and the letters without I, L and O give 23, which
        // makes 31.
        Assert.Equal(31, CodeAlphabet.Characters.Distinct().Count());
        Assert.DoesNotContain(CodeAlphabet.Characters, "01OIL".Contains);
    }

    [Theory]
    [MemberData(nameof(Rules))]
    public void EverySingleChangeAndEveryNeighbourSwapIsRefused(RiddleType riddleType, int riddleIndex)
    {
        foreach (var riddle in RiddleRun.GenerateMany(riddleType, riddleIndex, 5))
        {
            var code = RiddleCodes.CodeOf(riddle)!;
            // A 12-character code gives 12 times 30, or 360, single changes and at most 11 swaps,
            // so five riddles per rule already make a thorough test.
            foreach (var changed in SingleChanges(code).Concat(NeighbourSwaps(code)))
            {
                var reading = RiddleCodes.Read(changed);
                Assert.False(reading.IsRiddle, $"{code} changed to {changed} was read as a riddle");
                Assert.False(string.IsNullOrEmpty(reading.Problem?.In(Catalogue.English)));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Rules))]
    public void AnEditedRiddleThatBreaksItsRuleHasNoCode(RiddleType riddleType, int riddleIndex)
    {
        foreach (var riddle in RiddleRun.GenerateMany(riddleType, riddleIndex, 20))
        {
            if (riddle.Riddle.Text is { } text)
            {
                // Puts a 1 in front of the result, so that a shown 24 becomes 124 and the equation
                // no longer holds.
                riddle.Riddle.Text = text.Replace(" = ", " = 1", StringComparison.Ordinal);
            }
            else
            {
                // The last shown number is one the rule makes from the others, or one that makes the hidden one.
                var shown = riddle.Riddle.Numbers.FindLastIndex(number => number != RiddleConstants.HiddenAnswer);
                // The search skips the hidden number because its entry is only a marker. Adding 1
                // to the last visible number breaks the relation that the rule demands.
                riddle.Riddle.Numbers[shown] += 1;
            }

            Assert.Null(RiddleCodes.CodeOf(riddle));
        }
    }

    [Fact]
    public void ValuesThatMakeNoRiddleOfTheRuleAreRefused()
    {
        // Every combination of the total-cube rule's values that leaves a cube's fourth number below 9 makes no such
        // cube; the largest packed value asks for running sums up to 51 under the smallest total, 40.
        var rule = RiddleCodeBook.Find(RiddleType.Cube, 1)!;
        // Ranks count from 0, so Count(51) - 1 is the last one. The helper adds a fitting check
        // character, which means the refusal must come from the rule and not from the typing
        // check.
        var code = CodeWithValues(rule, [40, TripleRank.Count(51) - 1, 0, 0]);
        var reading = RiddleCodes.Read(code);
        Assert.False(reading.IsRiddle);
        Assert.Equal("This code names no riddle that follows its rule.", reading.Problem?.In(Catalogue.English));
    }

    /// <summary>
    /// Blank input counts as no code at all. Places are counted from 1, so the 0 at index 2 of
    /// "AB0C" is reported as place 3. "ZZZZ" has only valid characters and fails on its check
    /// character.
    /// </summary>
    [Theory]
    [InlineData("", "Type a riddle code.")]
    [InlineData("   ", "Type a riddle code.")]
    [InlineData("AB0C", "'0' (place 3) is no code character.\nCodes use 2 to 9 and the letters but I, L and O.")]
    [InlineData("ZZZZ", "This code has a typing mistake.\nCheck it and try again.")]
    public void MalformedCodesGetAClearMessage(string typed, string problem)
    {
        var reading = RiddleCodes.Read(typed);
        Assert.False(reading.IsRiddle);
        Assert.Equal(problem, reading.Problem?.In(Catalogue.English));
    }

    // A code one character short, with a check character that fits it, names the length its rule's codes have.
    [Fact]
    public void ACodeOfTheWrongLengthSaysHowLongCodesOfItsKindAre()
    {
        var rule = RiddleCodeBook.Rules[^1];
        // Cutting two characters removes the check character and one value character. A
        // 12-character code keeps 10, and the new check character added below makes 11, so only
        // the length is wrong.
        var body = CodeWithValues(rule, [.. rule.Ranges.Select(range => range.Min)])[..^2];

        var reading = RiddleCodes.Read(body + CodeAlphabet.CheckFor(body));

        Assert.False(reading.IsRiddle);
        Assert.Equal($"A code of this kind has {RiddleCodes.LengthOf(rule)} characters.\nCheck it and try again.", reading.Problem?.In(Catalogue.English));
    }

    [Fact]
    public void ACodeIsReadInEitherCaseWithSpacesAndDashes()
    {
        var riddle = RiddleRun.GenerateMany(RiddleType.Tetris, 4, 1)[0];
        var code = RiddleCodes.CodeOf(riddle)!;
        // Lower case, dashes between the groups and spaces around the whole are combined in one
        // input, and the reader must undo all of them.
        var typed = "  " + RiddleCodes.Readable(code).ToLowerInvariant().Replace(' ', '-') + " ";
        AssertSameRiddle(riddle, RiddleCodes.Read(typed).Riddle!);
    }

    /// <summary>
    /// Builds a code without asking whether its values make a riddle. The values are packed into
    /// one number with the first as the lowest place: for ranges of 10 and 5 values, offsets 3 and
    /// 2 pack to 2 * 10 + 3 = 23. Each value must lie within its range, or it would spill into the
    /// next place.
    /// </summary>
    private static string CodeWithValues(RuleCode rule, int[] values)
    {
        var packed = UInt128.Zero;
        for (var place = values.Length - 1; place >= 0; place--)
        {
            packed = (packed * (UInt128)rule.Ranges[place].Count) + (UInt128)(values[place] - rule.Ranges[place].Min);
        }

        // One less than the full length, which leaves room for the check character. Place 0 names
        // the rule.
        var body = new char[RiddleCodes.LengthOf(rule) - 1];
        body[0] = CodeAlphabet.Characters[RiddleCodeBook.PlaceOf(rule)];
        // Writes base-31 digits from the right, so 23 fills the last place and the places before
        // it get the alphabet's first character, the digit 0. The reader needs this padding
        // because the length of a rule's codes is fixed.
        for (var place = body.Length - 1; place >= 1; place--)
        {
            body[place] = CodeAlphabet.Characters[(int)(packed % 31)];
            packed /= 31;
        }

        return new string(body) + CodeAlphabet.CheckFor(body);
    }

    /// <summary>
    /// Leaves out the character already at that place, since putting it back would give the sound
    /// code again.
    /// </summary>
    private static IEnumerable<string> SingleChanges(string code) =>
        from place in Enumerable.Range(0, code.Length)
        from character in CodeAlphabet.Characters
        where character != code[place]
        select code[..place] + character + code[(place + 1)..];

    /// <summary>
    /// Swapping two equal neighbours gives the same code, which would rightly be read as a riddle,
    /// so such pairs are skipped.
    /// </summary>
    private static IEnumerable<string> NeighbourSwaps(string code) =>
        from place in Enumerable.Range(0, code.Length - 1)
        where code[place] != code[place + 1]
        select code[..place] + code[place + 1] + code[place] + code[(place + 2)..];

    private static void AssertSameRiddle(RiddleContext expected, RiddleContext actual)
    {
        Assert.Equal(expected.RiddleType, actual.RiddleType);
        Assert.Equal(expected.RiddleIndex, actual.RiddleIndex);
        Assert.Equal(expected.Width, actual.Width);
        Assert.Equal(expected.Height, actual.Height);
        Assert.Equal(expected.Riddle.Numbers, actual.Riddle.Numbers);
        Assert.Equal(expected.Riddle.Answer, actual.Riddle.Answer);
        Assert.Equal(expected.Riddle.Text, actual.Riddle.Text);
        Assert.Equal(expected.Riddle.ImagePath, actual.Riddle.ImagePath);
    }
}
