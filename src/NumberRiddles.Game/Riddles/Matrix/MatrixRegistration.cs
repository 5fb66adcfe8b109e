namespace NumberRiddles.Game.Riddles.Matrix;

/// <summary>Lists one generator of each rule of the family, in rule-index order.</summary>
public static class MatrixRegistration
{
    // Filled as the family's rules are written.
    public static List<RiddleGenerator> GetAllTasks() => [];
}
