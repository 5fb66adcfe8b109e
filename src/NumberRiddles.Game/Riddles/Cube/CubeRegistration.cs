namespace NumberRiddles.Game.Riddles.Cube;

/// <summary>Lists one generator of each rule of the family, in rule-index order.</summary>
public static class CubeRegistration
{
    // Filled as the family's rules are written.
    public static List<RiddleGenerator> GetAllTasks() => [];
}
