namespace NumberRiddles.Game.Constants;

public static class RiddleConstants
{
    /// <summary>Marks the hidden number's slot in <c>Riddle.Numbers</c>.</summary>
    public const int HiddenAnswer = -1;

    public const int SingleRiddleCount = 29;

    /// <summary>Name of the matrix caption element, removed before the next riddle is drawn.</summary>
    public const string ToDelete = "ToDelete";

    /// <summary>Caption above a matrix riddle that has no hidden slot.</summary>
    public static readonly string EvenMatrixText = "Find the wrong number and type it";
}
