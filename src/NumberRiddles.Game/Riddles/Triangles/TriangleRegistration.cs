namespace NumberRiddles.Game.Riddles.Triangles;

/// <summary>Lists one generator of each triangle rule; the position is the rule index.</summary>
public static class TriangleRegistration
{
    public static List<RiddleGenerator> GetAllTasks() =>
    [
        new SumMinusTriangle(),
        new EvenDevideByTwoTriangle(),
    ];
}
