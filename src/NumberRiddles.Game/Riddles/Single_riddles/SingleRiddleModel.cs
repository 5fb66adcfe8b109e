namespace NumberRiddles.Game.Riddles.Single_riddles;

/// <summary>One prepared picture riddle: where its image is and the number that solves it.</summary>
public sealed record SingleRiddleModel(string Path, int Answer);
