/*
 * Checks the outer form of generated riddles: how many numbers there are, where the hidden one
 * stands and how large the grid is. Layouts is the single table behind it, and Shapes and Rules
 * are cut from it for the theories that need fewer columns. One theory generates many riddles per
 * rule through RiddleRun and expects the generator's own HasValidLayout to accept each. The others
 * spoil a good riddle in one way at a time and expect a refusal.
 */
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Riddles;

/// <summary>The shape every number rule gives its riddles, over many seeded draws.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class RiddleLayoutTests
{
    /// <summary>
    /// A position, not a number of the riddle: it marks the rule that hides nothing because its
    /// answer is among the shown numbers. No list index can be −1, so it cannot be mistaken for a
    /// real slot.
    /// </summary>
    private const int NoHiddenSlot = -1;

    /// <summary>Rule, count of numbers, hidden position, and the grid size a matrix rule writes.</summary>
    public static TheoryData<RiddleType, int, int, int, int, int> Layouts() => new()
    {
        { RiddleType.Sequence, 0, 5, 4, 0, 0 },
        { RiddleType.Sequence, 1, 5, 4, 0, 0 },
        { RiddleType.Sequence, 2, 4, 3, 0, 0 },
        { RiddleType.Sequence, 3, 5, 4, 0, 0 },
        { RiddleType.Sequence, 4, 5, 4, 0, 0 },
        { RiddleType.Sequence, 5, 4, 3, 0, 0 },
        { RiddleType.Sequence, 6, 4, 3, 0, 0 },
        { RiddleType.Sequence, 7, 5, 4, 0, 0 },
        { RiddleType.Matrix, 0, 15, 14, 5, 3 },
        { RiddleType.Matrix, 1, 9, 8, 3, 3 },
        { RiddleType.Matrix, 2, 6, 5, 3, 2 },
        { RiddleType.Matrix, 3, 9, 8, 3, 3 },
        { RiddleType.Matrix, 4, 10, 4, 5, 2 },
        { RiddleType.Matrix, 5, 10, NoHiddenSlot, 5, 2 },
        { RiddleType.Tetris, 0, 9, 8, 0, 0 },
        { RiddleType.Tetris, 1, 9, 8, 0, 0 },
        { RiddleType.Tetris, 2, 9, 8, 0, 0 },
        { RiddleType.Tetris, 3, 6, 5, 0, 0 },
        { RiddleType.Tetris, 4, 9, 8, 0, 0 },
        { RiddleType.Tetris, 5, 9, 8, 0, 0 },
        { RiddleType.Triangle, 0, 12, 11, 0, 0 },
        { RiddleType.Triangle, 1, 12, 11, 0, 0 },
        { RiddleType.Cube, 0, 12, 11, 0, 0 },
        { RiddleType.Cube, 1, 12, 11, 0, 0 },
        { RiddleType.Cube, 2, 12, 11, 0, 0 },
        { RiddleType.Cube, 3, 12, 11, 0, 0 },
        { RiddleType.Cube, 4, 12, 11, 0, 0 },
    };

    [Fact]
    public void EveryRegisteredRuleThatWritesNumbersHasALayoutRow()
    {
        var numbered = RiddleService.AllRules().Where(rule => rule.RiddleType is not (RiddleType.Equition or RiddleType.Single));

        // Compares the sequences in order, so a new rule that writes numbers needs its row in
        // Layouts at the same place as in AllRules. A missing, surplus or misplaced row fails
        // here.
        Assert.Equal(numbered, Layouts().Select(row => ((RiddleType)row[0], (int)row[1])));
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EveryRiddleHasItsRulesLayout(RiddleType riddleType, int riddleIndex, int count, int hiddenPosition, int width, int height)
    {
        var generator = RiddleRun.GeneratorOf(riddleType, riddleIndex);
        foreach (var context in RiddleRun.GenerateMany(riddleType, riddleIndex))
        {
            var numbers = context.Riddle.Numbers;
            Assert.Equal(count, numbers.Count);
            Assert.Equal((width, height), (context.Width, context.Height));
            // Collects every position holding the mark, not just the first, so a second one fails
            // too, as does an ordinary number that happens to equal the mark.
            var hidden = Enumerable.Range(0, count).Where(position => numbers[position] == RiddleConstants.HiddenAnswer).ToList();
            Assert.Equal(hiddenPosition == NoHiddenSlot ? [] : [hiddenPosition], hidden);
            Assert.Null(context.Riddle.Text);
            Assert.Null(context.Riddle.ImagePath);
            // The generator's check must agree with the table. The numbers go into the message
            // because a failure concerns just one of many draws.
            Assert.True(generator.HasValidLayout(context), $"rejected: {string.Join(", ", numbers)}");
        }
    }

    /// <summary>The rules of <see cref="Layouts"/> with their count and hidden position only.</summary>
    public static TheoryData<RiddleType, int, int, int> Shapes()
    {
        var shapes = new TheoryData<RiddleType, int, int, int>();
        foreach (var row in Layouts())
        {
            // A theory's row must match its method's parameters, so the grid size is dropped here.
            shapes.Add((RiddleType)row[0], (int)row[1], (int)row[2], (int)row[3]);
        }

        return shapes;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void LayoutCheckRefusesAnotherShape(RiddleType riddleType, int riddleIndex, int count, int hiddenPosition)
    {
        var generator = RiddleRun.GeneratorOf(riddleType, riddleIndex);
        var context = RiddleRun.Generate(riddleType, riddleIndex);
        var numbers = context.Riddle.Numbers;
        var original = numbers.ToList();

        numbers.Add(1);
        Assert.False(generator.HasValidLayout(context), "one number too many");

        // The list now holds count + 1 numbers, so taking two from index count − 1 leaves count −
        // 1. With a count of 9 that is ten numbers, less those at 8 and 9, leaving eight.
        numbers.RemoveRange(count - 1, 2);
        Assert.False(generator.HasValidLayout(context), "one number too few");

        // Refills the same list, since it is the one the context holds; the last check then fails
        // on the hidden slot alone and not on the count.
        numbers.Clear();
        numbers.AddRange(original);
        if (hiddenPosition == NoHiddenSlot)
        {
            numbers[0] = RiddleConstants.HiddenAnswer;
        }
        else
        {
            // Writing the answer into its slot uncovers it. If the answer itself equals the mark,
            // the slot would still look hidden, so 0 is written instead.
            numbers[hiddenPosition] = context.Riddle.Answer == RiddleConstants.HiddenAnswer ? 0 : context.Riddle.Answer;
        }

        Assert.False(generator.HasValidLayout(context), "hidden slot missing or added");
    }

    public static TheoryData<RiddleType, int> Rules()
    {
        var rules = new TheoryData<RiddleType, int>();
        foreach (var row in Layouts())
        {
            rules.Add((RiddleType)row[0], (int)row[1]);
        }

        return rules;
    }

    [Theory]
    [MemberData(nameof(Rules))]
    public void LayoutCheckRefusesTextPictureOrAnotherFamily(RiddleType riddleType, int riddleIndex)
    {
        var generator = RiddleRun.GeneratorOf(riddleType, riddleIndex);
        // Three separate riddles, each changed in one respect, so that every refusal has a single
        // cause.
        var withText = RiddleRun.Generate(riddleType, riddleIndex);
        withText.Riddle.Text = "3 - X = 1";
        var withPicture = RiddleRun.Generate(riddleType, riddleIndex);
        withPicture.Riddle.ImagePath = "Riddles/Single/0";
        var ofAnotherFamily = RiddleRun.Generate(riddleType, riddleIndex);
        // Always picks a family other than the rule's own. Triangles and cubes share the count of
        // 12 and the hidden position 11, so between these two only RiddleType tells the layouts
        // apart.
        ofAnotherFamily.RiddleType = riddleType == RiddleType.Cube ? RiddleType.Triangle : RiddleType.Cube;

        Assert.False(generator.HasValidLayout(withText));
        Assert.False(generator.HasValidLayout(withPicture));
        Assert.False(generator.HasValidLayout(ofAnotherFamily));
    }
}
