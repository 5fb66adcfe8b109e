namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>Lists one generator of each sequence rule; the position is the rule index.</summary>
public static class SequenceRegisteration
{
    public static List<RiddleGenerator> GetAllTasks() =>
    [
        new ConstantPlusSequence(),
        new PlusPlusSequence(),
        new ConstantMultiplySequence(),
        new PreviousNumberPlusSequence(),
        new AllDigitPlusSequence(),
        new DigitMultiplySequence(),
        new ConstantDivideSequence(),
        new FirstTwoNumberMinusSequence(),
    ];
}
