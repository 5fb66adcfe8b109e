namespace NumberRiddles.Game.Riddles.Tetris;

/// <summary>Lists one generator of each tetris rule; the position is the rule index.</summary>
public static class TetrisRegistration
{
    public static List<RiddleGenerator> GetAllTasks() =>
    [
        new SumMultiplyTetris(),
        new PositionGroupedTetris(),
        new BackwardDigitSumTetris(),
        new FlippedDiggitsTetris(),
        new RotatetedTetris(),
        new PowerTetris(),
    ];
}
