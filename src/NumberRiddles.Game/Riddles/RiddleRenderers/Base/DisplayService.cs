/*
 * Maps each registered riddle type to one renderer, created when the table is first initialised
 * and handed to every caller that asks for that type.
 */
namespace NumberRiddles.Game.Riddles.RiddleRenderers.Base;

/// <summary>The one display of each riddle type.</summary>
public static class DisplayService
{
    /// <summary>
    /// Because these instances are shared, state kept in a display carries over to its next use. A
    /// riddle type without an entry makes GetDisplay throw.
    /// </summary>
    private static readonly Dictionary<RiddleType, RiddleRenderer> displays = new()
    {
        [RiddleType.Matrix] = new MatrixDisplay(),
        [RiddleType.Sequence] = new SequenceDisplay(),
        [RiddleType.Tetris] = new TetrisDisplay(),
        [RiddleType.Triangle] = new TriangleDisplay(),
        [RiddleType.Cube] = new CubeDisplay(),
        [RiddleType.Single] = new SingleRiddleDisplay(),
        [RiddleType.Equition] = new EquitionDisplay(),
    };

    /// <exception cref="KeyNotFoundException">When no display is registered for the value.</exception>
    public static RiddleRenderer GetDisplay(RiddleType riddleType) =>
        displays.TryGetValue(riddleType, out var display)
            ? display
            : throw new KeyNotFoundException($"No display is registered for the riddle type {riddleType} ({(int)riddleType}).");
}
