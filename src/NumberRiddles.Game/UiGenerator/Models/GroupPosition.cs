namespace NumberRiddles.Game.UiGenerator;

/// <summary>The mode that places a container's children.</summary>
public enum GroupPosition
{
    Vertical = 0,
    Horizontal = 1,
    Round = 2,
    Matrix = 3,
}
