namespace NumberRiddles.Game.Riddles.Equition;

/// <summary>Lists one generator of each rule of the family, in rule-index order.</summary>
public static class EquitionRegistration
{
    // Filled as the family's rules are written.
    public static List<RiddleGenerator> GetAllTasks() => [];
}
