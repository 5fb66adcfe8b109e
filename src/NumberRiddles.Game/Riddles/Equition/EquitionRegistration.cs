namespace NumberRiddles.Game.Riddles.Equition;

/// <summary>Lists one generator of each equation rule; the position is the rule index.</summary>
public static class EquitionRegistration
{
    public static List<RiddleGenerator> GetAllTasks() =>
    [
        new PlusEquition(),
        new MultipleXEquition(),
        new BorderedEquition(),
    ];
}
