namespace NumberRiddles.Game.Riddles.Single_riddles;

/// <summary>The picture family's one generator; the picture itself is chosen by the riddle index.</summary>
public static class SingleRegistration
{
    public static List<RiddleGenerator> GetAllTasks() => [new SingleRiddleGenerator()];
}
