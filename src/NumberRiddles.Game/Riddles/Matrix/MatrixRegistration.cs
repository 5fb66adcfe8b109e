namespace NumberRiddles.Game.Riddles.Matrix;

/// <summary>Lists one generator of each matrix rule; the position is the rule index.</summary>
public static class MatrixRegistration
{
    public static List<RiddleGenerator> GetAllTasks() =>
    [
        new DigitSumMatrix(),
        new VerticalSumMatrix(),
        new NextLinePowerMatrix(),
        new TwiceBiggerRandomOrderMatrix(),
        new FractionMatrix(),
        new ExtraNumberMatrix(),
    ];
}
