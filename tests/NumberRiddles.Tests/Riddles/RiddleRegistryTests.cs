using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Riddles;

[Collection(SharedStateCollection.Name)]
public sealed class RiddleRegistryTests
{
    [Fact]
    public void EveryFamilyIsRegistered() => Assert.Equal(7, RiddleService.Count);

    [Theory]
    [InlineData(RiddleType.Sequence, 8)]
    [InlineData(RiddleType.Single, 1)]
    public void EachFamilyHasItsNumberOfRules(RiddleType riddleType, int rules) =>
        Assert.Equal(rules, RiddleService.GetRiddles(riddleType).Count);

    [Theory]
    [InlineData(RiddleType.Sequence, 0, "ConstantPlusSequence", "Sequence", "One math operation should be done with each next squere")]
    [InlineData(RiddleType.Sequence, 1, "PlusPlusSequence", "Sequence", "Calculate step between adjacent numbers, and add the constant")]
    [InlineData(RiddleType.Sequence, 2, "ConstantMultiplySequence", "Sequence", "One math operation should be done with each next squere")]
    [InlineData(RiddleType.Sequence, 3, "PreviousNumberPlusSequence", "Sequence", "Starting from third number, number depends on previous two")]
    [InlineData(RiddleType.Sequence, 4, "AllDigitPlusSequence", "Sequence", "Pay attention to digits")]
    [InlineData(RiddleType.Sequence, 5, "DigitMultiplySequence", "Sequence", "Pay attention to digits")]
    [InlineData(RiddleType.Sequence, 6, "ConstantDivideSequence", "Sequence", "One math operation should be done with each next number")]
    [InlineData(RiddleType.Sequence, 7, "FirstTwoNumberMinusSequence", "Sequence", "Pay attention to first two digits")]
    [InlineData(RiddleType.Single, 0, "SingleRiddleGenerator", "Single", "")]
    public void RulesStandAtTheirIndexWithTheirNameAndHint(RiddleType riddleType, int riddleIndex, string className, string name, string help)
    {
        var generator = RiddleService.GetRiddles(riddleType)[riddleIndex];

        Assert.Equal(className, generator.GetType().Name);
        Assert.Equal(name, generator.GetName());
        Assert.Equal(help, generator.GetHelp());
    }

    [Theory]
    [InlineData(RiddleType.Sequence)]
    [InlineData(RiddleType.Single)]
    public void TheSameListComesBackOnEveryCall(RiddleType riddleType)
    {
        var first = RiddleService.GetRiddles(riddleType);
        var second = RiddleService.GetRiddles(riddleType);

        Assert.Same(first, second);
    }

    [Fact]
    public void AnUnknownFamilyIsRefusedWithItsValue()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => RiddleService.GetRiddles((RiddleType)7));
        Assert.Equal((RiddleType)7, error.ActualValue);
    }
}
