/*
 * Pins down the registry that RiddleService keeps: which families exist, how many rules each has,
 * and which rule stands at which index with which name and hint. A rule is found by its family and
 * its index in that family's list, so the order of the lists matters as much as their content. The
 * tests only read the registry through GetRiddles and Count, and they share a collection with
 * other test classes, so xunit does not run them in parallel with those.
 */
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Riddles;

[Collection(SharedStateCollection.Name)]
public sealed class RiddleRegistryTests
{
    [Fact]
    public void EveryFamilyIsRegistered() => Assert.Equal(7, RiddleService.Count);

    /// <summary>
    /// Counts go by family, so a rule added to one and removed from another is noticed. Together
    /// they come to 31 rules, one for each row of the theory below, and a new rule needs a change
    /// in both places.
    /// </summary>
    [Theory]
    [InlineData(RiddleType.Sequence, 8)]
    [InlineData(RiddleType.Matrix, 6)]
    [InlineData(RiddleType.Tetris, 6)]
    [InlineData(RiddleType.Triangle, 2)]
    [InlineData(RiddleType.Cube, 5)]
    [InlineData(RiddleType.Equition, 3)]
    [InlineData(RiddleType.Single, 1)]
    public void EachFamilyHasItsNumberOfRules(RiddleType riddleType, int rules) =>
        Assert.Equal(rules, RiddleService.GetRiddles(riddleType).Count);

    /// <summary>
    /// The second column is the index in the family's list. Putting a new rule in the middle moves
    /// all later ones and fails their rows, while adding it at the end leaves them alone. Names and
    /// hints are compared letter by letter, so the texts here must match the generators' exactly,
    /// spelling included, and a change to one has to be made in both.
    /// </summary>
    [Theory]
    [InlineData(RiddleType.Sequence, 0, "ConstantPlusSequence", "Sequence", "One math operation should be done with each next squere")]
    [InlineData(RiddleType.Sequence, 1, "PlusPlusSequence", "Sequence", "Calculate step between adjacent numbers, and add the constant")]
    [InlineData(RiddleType.Sequence, 2, "ConstantMultiplySequence", "Sequence", "One math operation should be done with each next squere")]
    [InlineData(RiddleType.Sequence, 3, "PreviousNumberPlusSequence", "Sequence", "Starting from third number, number depends on previous two")]
    [InlineData(RiddleType.Sequence, 4, "AllDigitPlusSequence", "Sequence", "Pay attention to digits")]
    [InlineData(RiddleType.Sequence, 5, "DigitMultiplySequence", "Sequence", "Pay attention to digits")]
    [InlineData(RiddleType.Sequence, 6, "ConstantDivideSequence", "Sequence", "One math operation should be done with each next number")]
    [InlineData(RiddleType.Sequence, 7, "FirstTwoNumberMinusSequence", "Sequence", "Pay attention to first two digits")]
    [InlineData(RiddleType.Matrix, 0, "DigitSumMatrix", "Matrix", "Imagine each horizontal line as one number")]
    [InlineData(RiddleType.Matrix, 1, "VerticalSumMatrix", "Matrix", "Read it from top to bottom")]
    [InlineData(RiddleType.Matrix, 2, "NextLinePowerMatrix", "Matrix", "The second line depends from the first row")]
    [InlineData(RiddleType.Matrix, 3, "TwiceBiggerRandomOrderMatrix", "Matrix", "Look at the left column, then at the right, then at the middle")]
    [InlineData(RiddleType.Matrix, 4, "FractionMatrix", "Matrix", "The column is a fraction")]
    [InlineData(RiddleType.Matrix, 5, "ExtraNumberMatrix", "Matrix", "Pay attention to the last digit")]
    [InlineData(RiddleType.Tetris, 0, "SumMultiplyTetris", "Tetris", "Two math operations should be done to the top numbers")]
    [InlineData(RiddleType.Tetris, 1, "PositionGroupedTetris", "Tetris", "Numbers are combined by their postions")]
    [InlineData(RiddleType.Tetris, 2, "BackwardDigitSumTetris", "Tetris", "Number flip operation is involved")]
    [InlineData(RiddleType.Tetris, 3, "FlippedDiggitsTetris", "Tetris", "Pay attention to digits")]
    [InlineData(RiddleType.Tetris, 4, "RotatetedTetris", "Tetris", "Pay attention on number positions")]
    [InlineData(RiddleType.Tetris, 5, "PowerTetris", "Tetris", "There is the exponent")]
    [InlineData(RiddleType.Triangle, 0, "SumMinusTriangle", "Triangles", "Add or substract all numbers in the triangle with each other")]
    [InlineData(RiddleType.Triangle, 1, "EvenDevideByTwoTriangle", "Triangles", "One math operation should be done with the result")]
    [InlineData(RiddleType.Cube, 0, "SumCube", "Cube", "Horizontal numbers depend on top and bottom numbers")]
    [InlineData(RiddleType.Cube, 1, "TotalSumCube", "Cube", "Do one math operation should be done with all numbers in the cube")]
    [InlineData(RiddleType.Cube, 2, "DiagonalSumCube", "Cube", "Take a look on diagonals")]
    [InlineData(RiddleType.Cube, 3, "SumOfSquaresCube", "Cube", "Pay attention on number positions")]
    [InlineData(RiddleType.Cube, 4, "MultiplyMinusCube", "Cube", "Horizontal and top numbers, give bottom number")]
    [InlineData(RiddleType.Equition, 0, "PlusEquition", "Equition", "")]
    [InlineData(RiddleType.Equition, 1, "MultipleXEquition", "Equition", "")]
    [InlineData(RiddleType.Equition, 2, "BorderedEquition", "Equition", "")]
    [InlineData(RiddleType.Single, 0, "SingleRiddleGenerator", "Single", "")]
    public void RulesStandAtTheirIndexWithTheirNameAndHint(RiddleType riddleType, int riddleIndex, string className, string name, string help)
    {
        // An index past the end of the list throws here, so a removed rule fails its row before
        // anything is compared.
        var generator = RiddleService.GetRiddles(riddleType)[riddleIndex];

        // Reads the class name at run time, so renaming a generator class fails this line even
        // though the code still compiles.
        Assert.Equal(className, generator.GetType().Name);
        Assert.Equal(name, generator.GetName());
        Assert.Equal(help, generator.GetHelp());
    }

    [Theory]
    [InlineData(RiddleType.Sequence)]
    [InlineData(RiddleType.Matrix)]
    [InlineData(RiddleType.Tetris)]
    [InlineData(RiddleType.Triangle)]
    [InlineData(RiddleType.Cube)]
    [InlineData(RiddleType.Equition)]
    [InlineData(RiddleType.Single)]
    public void TheSameListComesBackOnEveryCall(RiddleType riddleType)
    {
        var first = RiddleService.GetRiddles(riddleType);
        var second = RiddleService.GetRiddles(riddleType);

        // Asks for the same object, not just equal content: building a new list of the same rules
        // on each call would fail. Callers therefore share one list and its generators.
        Assert.Same(first, second);
    }

    [Fact]
    public void AnUnknownFamilyIsRefusedWithItsValue()
    {
        // The cast compiles because C# lets an enum hold any value of its underlying type, so an
        // unknown family can reach GetRiddles and has to be refused at run time.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => RiddleService.GetRiddles((RiddleType)7));
        // ActualValue is an object, so the exception must carry the RiddleType value itself; a
        // plain int 7 would not be equal to it.
        Assert.Equal((RiddleType)7, error.ActualValue);
    }
}
