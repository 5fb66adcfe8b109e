using NumberRiddles.Game.Riddles.Cube;
using NumberRiddles.Game.Riddles.Equition;
using NumberRiddles.Game.Riddles.Families;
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

    /// <summary>
    /// The generator of a family's rule: the one at the rule index in the family's list; for pictures, whose rule
    /// index is the picture number, the family's only generator, which reads that number itself.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">When the family is not registered or has no rule of that index.</exception>
    public static RiddleGenerator GetGenerator(RiddleType riddleType, int riddleIndex)
    {
        var generators = GetRiddles(riddleType);
        var position = RiddleFamilies.Of(riddleType).GeneratorPosition(riddleIndex);
        return position >= 0 && position < generators.Count
            ? generators[position]
            : throw new ArgumentOutOfRangeException(nameof(riddleIndex), riddleIndex, $"{riddleType} has {generators.Count} rules.");
    }

    /// <summary>Every generator once, as the family and rule index that pick it, family by family; the pictures' as rule 0.</summary>
    public static IEnumerable<(RiddleType RiddleType, int RiddleIndex)> AllRules() =>
        Enum.GetValues<RiddleType>().SelectMany(riddleType => Enumerable.Range(0, GetRiddles(riddleType).Count).Select(rule => (riddleType, rule)));
}
