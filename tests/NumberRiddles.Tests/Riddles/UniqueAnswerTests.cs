/*
 * Holds each generated riddle against the catalogues of readings, the ways a player might explain
 * the numbers. OwnReadings pairs a family and rule index with the name of the reading that states
 * that rule. For each row the theory draws many seeded riddles, and OwnValue picks the family's
 * catalogue, wraps the numbers in the shape its readings expect and computes the hidden value.
 * That value must equal the stored answer, and SecondAnswers must then find no other.
 */
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Readings;

namespace NumberRiddles.Tests.Riddles;

/// <summary>
/// Every generated riddle has one answer: over many seeded riddles of each rule, the catalogue's reading of the
/// rule itself gives the stored answer, and no reading gives another one the answer field could take.
/// The rules' own ranges are checked over the same draws by the rule tests of each family.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class UniqueAnswerTests
{
    /// <summary>
    /// The text must equal a reading's Name exactly, as Named looks it up by that. Rules may share
    /// a reading: sequences 2 and 6 both use a constant factor, whether the terms rise or fall, and
    /// the three equation rules are all solved for X. Unlike the tests built on RulesOf, a new rule
    /// is covered here only once it has a row.
    /// </summary>
    public static TheoryData<RiddleType, int, string> OwnReadings() => new()
    {
        { RiddleType.Sequence, 0, "the step stays the same" },
        { RiddleType.Sequence, 1, "the step grows by the same amount each time" },
        { RiddleType.Sequence, 2, "each term is the one before times the same factor" },
        { RiddleType.Sequence, 3, "each term is the sum of the two before" },
        { RiddleType.Sequence, 4, "each term adds its own digit sum" },
        { RiddleType.Sequence, 5, "each term is the product of the digits before" },
        { RiddleType.Sequence, 6, "each term is the one before times the same factor" },
        { RiddleType.Sequence, 7, "each term takes away its own leading digits" },
        { RiddleType.Matrix, 0, "read as numbers, the last row is the sum of the two above" },
        { RiddleType.Matrix, 1, "every column adds up to the first row's total" },
        { RiddleType.Matrix, 2, "each row is the one before squared" },
        { RiddleType.Matrix, 3, "every row is its first number times the same factors" },
        { RiddleType.Matrix, 4, "each column is a fraction, and the fractions go up by the same amount" },
        { RiddleType.Matrix, 5, "the only number with an odd last digit" },
        { RiddleType.Tetris, 0, "lower = left + right + left × right" },
        { RiddleType.Tetris, 1, "the last group is the first + the second, place by place" },
        { RiddleType.Tetris, 2, "lower = left + right + both flipped" },
        { RiddleType.Tetris, 3, "each piece is the one before with every number's digits swapped" },
        { RiddleType.Tetris, 4, "each piece is the one before turned by one place: lower to the left, left to the right, right down" },
        { RiddleType.Tetris, 5, "lower = left to the power right" },
        { RiddleType.Triangle, 0, "result = apex + left corner − right corner" },
        { RiddleType.Triangle, 1, "result = the sum of the corners times a constant" },
        { RiddleType.Cube, 0, "the middle pair spells top × bottom" },
        { RiddleType.Cube, 1, "every group adds up to the same total" },
        { RiddleType.Cube, 2, "right = top − bottom + left" },
        { RiddleType.Cube, 3, "the last group adds the square roots of the first two, place by place" },
        { RiddleType.Cube, 4, "right = (top + bottom) ÷ left" },
        { RiddleType.Equition, 0, "solve the equation for X" },
        { RiddleType.Equition, 1, "solve the equation for X" },
        { RiddleType.Equition, 2, "solve the equation for X" },
    };

    [Theory]
    [MemberData(nameof(OwnReadings))]
    public void EveryRiddleHasOnlyItsOwnAnswer(RiddleType riddleType, int riddleIndex, string ownReading)
    {
        foreach (var context in RiddleRun.GenerateMany(riddleType, riddleIndex))
        {
            // Equation riddles carry a text, the others only numbers; the string is used for
            // failure messages alone.
            var shown = context.Riddle.Text ?? string.Join(' ', context.Riddle.Numbers);
            // A reading that does not fit returns null, which equals no answer, so the check fails
            // for it as for a wrong value.
            Assert.True(OwnValue(context, ownReading) == context.Riddle.Answer, $"{ownReading}: {shown} → {context.Riddle.Answer}");
            // The riddle must also pass the check for a second hidden cell, which is made apart
            // from the search for other answers.
            Assert.False(SecondAnswers.ShowsSecondHiddenCell(context), shown);
            // The message lists the rival answers next to the stored one, so a failure shows which
            // explanation competes.
            Assert.True(SecondAnswers.Find(context) is [], $"{shown} → {context.Riddle.Answer}, also {string.Join("; ", SecondAnswers.Find(context))}");
        }
    }

    /// <summary>
    /// Computes the hidden value from the visible numbers by the named reading; the stored answer
    /// is not consulted, which makes the comparison with it meaningful.
    /// </summary>
    private static long? OwnValue(RiddleContext context, string name)
    {
        var numbers = context.Riddle.Numbers;
        // Tetris pieces are groups of three, triangles and cubes groups of four. Matrix rule 5
        // asks for the odd one out and has a catalogue of its own that takes the plain numbers, so
        // its guarded arm has to stand before the general matrix arm. That arm finds the hidden
        // cell by its -1.
        return context.RiddleType switch
        {
            RiddleType.Sequence => Named(SequenceReadings.All, name).HiddenValue(new Terms(numbers)),
            RiddleType.Tetris => Named(TetrisReadings.All, name).HiddenValue(new Groups(numbers, 3)),
            RiddleType.Triangle => Named(TriangleReadings.All, name).HiddenValue(new Groups(numbers, 4)),
            RiddleType.Cube => Named(CubeReadings.All, name).HiddenValue(new Groups(numbers, 4)),
            RiddleType.Matrix when context.RiddleIndex == 5 => Named(OddOneOutReadings.All, name).HiddenValue(numbers),
            RiddleType.Equition => Named(EquationReadings.All, name).HiddenValue(context.Riddle.Text!),
            RiddleType.Matrix => Named(MatrixReadings.All, name).HiddenValue(new GridView(numbers, context.Width, context.Height, numbers.IndexOf(-1))),
            _ => throw new ArgumentOutOfRangeException(nameof(context), context.RiddleType, "No catalogue for this family."),
        };
    }

    /// <summary>
    /// Single throws when no reading or more than one has the name, so a renamed or doubled reading
    /// shows up at once instead of weakening the test.
    /// </summary>
    private static Reading<T> Named<T>(IReadOnlyList<Reading<T>> readings, string name) => readings.Single(reading => reading.Name == name);
}
