namespace NumberRiddles.Game.Riddles.Families;

/// <summary>The descriptor of every riddle family. The descriptors hold no state, so one of each serves the game.</summary>
public static class RiddleFamilies
{
    private static readonly IRiddleFamily[] families =
        new IRiddleFamily[]
        {
            new SequenceFamily(), new MatrixFamily(), new TetrisFamily(), new TriangleFamily(),
            new CubeFamily(), new PictureFamily(), new EquationFamily(),
        }
        .OrderBy(family => family.Type)
        .ToArray();

    /// <summary>Every family once, in the order of <see cref="RiddleType"/>.</summary>
    public static IReadOnlyList<IRiddleFamily> All => families;

    /// <exception cref="ArgumentOutOfRangeException">When <paramref name="riddleType"/> is no family.</exception>
    public static IRiddleFamily Of(RiddleType riddleType) =>
        (int)riddleType >= 0 && (int)riddleType < families.Length && families[(int)riddleType].Type == riddleType
            ? families[(int)riddleType]
            : throw new ArgumentOutOfRangeException(nameof(riddleType), riddleType, "No riddle family has this type.");
}
