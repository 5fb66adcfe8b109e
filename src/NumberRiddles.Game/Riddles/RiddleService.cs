using NumberRiddles.Game.Riddles.Cube;
using NumberRiddles.Game.Riddles.Equition;
using NumberRiddles.Game.Riddles.Matrix;
using NumberRiddles.Game.Riddles.Sequence;
using NumberRiddles.Game.Riddles.Single_riddles;
using NumberRiddles.Game.Riddles.Tetris;
using NumberRiddles.Game.Riddles.Triangles;

namespace NumberRiddles.Game.Riddles;

/// <summary>The generators of every family; a generator's position in its family's list is its rule index.</summary>
public static class RiddleService
{
    private static readonly Dictionary<RiddleType, List<RiddleGenerator>> riddles = new()
    {
        [RiddleType.Matrix] = MatrixRegistration.GetAllTasks(),
        [RiddleType.Sequence] = SequenceRegisteration.GetAllTasks(),
        [RiddleType.Tetris] = TetrisRegistration.GetAllTasks(),
        [RiddleType.Triangle] = TriangleRegistration.GetAllTasks(),
        [RiddleType.Cube] = CubeRegistration.GetAllTasks(),
        [RiddleType.Equition] = EquitionRegistration.GetAllTasks(),
        [RiddleType.Single] = SingleRegistration.GetAllTasks(),
    };

    /// <summary>The number of families; the exclusive bound of a random family draw.</summary>
    public static int Count => riddles.Count;

    /// <summary>The family's generators, the same list on every call.</summary>
    public static List<RiddleGenerator> GetRiddles(RiddleType riddleType) =>
        riddles.TryGetValue(riddleType, out var generators)
            ? generators
            : throw new ArgumentOutOfRangeException(nameof(riddleType), riddleType, "No generators are registered for this riddle type.");
}
