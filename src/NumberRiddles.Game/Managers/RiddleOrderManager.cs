using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Architect.Pools;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Managers;

/// <summary>
/// The riddle of each level: the stored one when the level was reached before, otherwise a new one, generated
/// once and saved at once. The first levels follow a fixed table, the same for every player; later levels draw
/// their family and rule at random, never a picture.
/// </summary>
public static class RiddleOrderManager
{
    private static readonly Pool<RiddleContext> riddleContextPool = new();

    private static readonly List<RiddleOrder> riddleOrders = GenerateRiddleOrder();

    /// <summary>The level's context, the very object held in the progress list; created and saved when the level is new.</summary>
    /// <exception cref="ArgumentOutOfRangeException">When <paramref name="index"/> is negative.</exception>
    public static RiddleContext GetRiddleContext(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        return FileOperation.Instance.LoadRiddle(index) ?? RenderNewRiddleContext(index);
    }

    /// <summary>Creates, generates and saves a new context for the level; only the level after the last stored one may be new.</summary>
    /// <exception cref="ArgumentOutOfRangeException">When <paramref name="index"/> is negative.</exception>
    public static RiddleContext RenderNewRiddleContext(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        var riddleContext = riddleContextPool.GetInstance();
        riddleContext.Riddle.Index = index;

        var order = index < riddleOrders.Count ? riddleOrders[index] : DrawRiddleOrder();
        riddleContext.RiddleType = order.riddleType;
        riddleContext.RiddleIndex = order.riddleIndex;

        // The picture family has one generator; its rule index is the picture number, which that generator reads.
        var generators = RiddleService.GetRiddles(order.riddleType);
        var generator = generators[order.riddleType == RiddleType.Single ? 0 : order.riddleIndex];
        generator.GenerateRiddle(riddleContext);

        FileOperation.Instance.SaveRiddle(riddleContext);
        return riddleContext;
    }

    /// <summary>The fixed order of the first levels, one entry per level index.</summary>
    public static List<RiddleOrder> GenerateRiddleOrder() =>
    [
        new(RiddleType.Sequence, 0), new(RiddleType.Single, 0), new(RiddleType.Matrix, 5), new(RiddleType.Tetris, 4), new(RiddleType.Single, 6),
        new(RiddleType.Cube, 1), new(RiddleType.Equition, 0), new(RiddleType.Single, 3), new(RiddleType.Sequence, 2), new(RiddleType.Matrix, 0),

        new(RiddleType.Single, 4), new(RiddleType.Tetris, 1), new(RiddleType.Cube, 0), new(RiddleType.Single, 5), new(RiddleType.Triangle, 0),
        new(RiddleType.Equition, 1), new(RiddleType.Single, 7), new(RiddleType.Sequence, 6), new(RiddleType.Matrix, 3), new(RiddleType.Single, 8),

        new(RiddleType.Tetris, 3), new(RiddleType.Cube, 2), new(RiddleType.Single, 9), new(RiddleType.Equition, 2), new(RiddleType.Sequence, 3),
        new(RiddleType.Single, 10), new(RiddleType.Matrix, 2), new(RiddleType.Tetris, 0), new(RiddleType.Single, 2), new(RiddleType.Cube, 3),

        new(RiddleType.Sequence, 4), new(RiddleType.Single, 12), new(RiddleType.Matrix, 1), new(RiddleType.Tetris, 5), new(RiddleType.Single, 13),
        new(RiddleType.Cube, 4), new(RiddleType.Triangle, 1), new(RiddleType.Single, 14), new(RiddleType.Sequence, 5), new(RiddleType.Matrix, 4),

        new(RiddleType.Single, 15), new(RiddleType.Tetris, 2), new(RiddleType.Sequence, 1), new(RiddleType.Single, 1), new(RiddleType.Sequence, 7),
        new(RiddleType.Matrix, 5), new(RiddleType.Single, 16), new(RiddleType.Tetris, 4), new(RiddleType.Cube, 1), new(RiddleType.Single, 17),

        new(RiddleType.Equition, 0), new(RiddleType.Sequence, 2), new(RiddleType.Single, 18), new(RiddleType.Matrix, 0), new(RiddleType.Tetris, 1),
        new(RiddleType.Single, 19), new(RiddleType.Cube, 0), new(RiddleType.Triangle, 0), new(RiddleType.Single, 20), new(RiddleType.Equition, 1),

        new(RiddleType.Sequence, 6), new(RiddleType.Single, 21), new(RiddleType.Matrix, 3), new(RiddleType.Sequence, 3), new(RiddleType.Single, 22),
        new(RiddleType.Matrix, 2), new(RiddleType.Tetris, 0), new(RiddleType.Single, 11), new(RiddleType.Cube, 3), new(RiddleType.Sequence, 4),

        new(RiddleType.Single, 23), new(RiddleType.Matrix, 1), new(RiddleType.Tetris, 5), new(RiddleType.Single, 24), new(RiddleType.Cube, 4),
        new(RiddleType.Triangle, 1), new(RiddleType.Single, 25), new(RiddleType.Sequence, 5), new(RiddleType.Matrix, 4), new(RiddleType.Single, 26),

        new(RiddleType.Tetris, 2), new(RiddleType.Sequence, 1), new(RiddleType.Single, 27), new(RiddleType.Sequence, 7), new(RiddleType.Matrix, 5),
        new(RiddleType.Single, 28),
    ];

    /// <summary>Past the table: each family but the pictures equally likely, then any of its rules.</summary>
    private static RiddleOrder DrawRiddleOrder()
    {
        RiddleType riddleType;
        do
        {
            riddleType = (RiddleType)RandomSource.Range(0, RiddleService.Count);
        }
        while (riddleType == RiddleType.Single);

        return new RiddleOrder(riddleType, RandomSource.Range(0, RiddleService.GetRiddles(riddleType).Count));
    }

    /// <summary>One level's family and rule index; for pictures the picture number.</summary>
    public sealed record RiddleOrder(RiddleType riddleType, int riddleIndex);
}
