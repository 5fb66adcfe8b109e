namespace NumberRiddles.Game.Riddles.Cube;

/// <summary>Lists one generator of each cube rule; the position is the rule index.</summary>
public static class CubeRegistration
{
    public static List<RiddleGenerator> GetAllTasks() =>
    [
        new SumCube(),
        new TotalSumCube(),
        new DiagonalSumCube(),
        new SumOfSquaresCube(),
        new MultiplyMinusCube(),
    ];
}
