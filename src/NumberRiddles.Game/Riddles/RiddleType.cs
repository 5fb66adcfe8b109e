namespace NumberRiddles.Game.Riddles;

/// <summary>The riddle families. The values are stored in the progress file; never renumber them.</summary>
public enum RiddleType
{
    Sequence = 0,
    Matrix = 1,
    Tetris = 2,
    Triangle = 3,
    Cube = 4,
    Single = 5,
    Equition = 6,
}
