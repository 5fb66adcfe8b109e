namespace NumberRiddles.Game.Riddles.Matrix.Base;

/// <summary>A grid of numbers stored row by row; each rule sets its own grid size and hidden cell.</summary>
public abstract class MatrixGeneratorBase : RiddleGenerator
{
    public const string Name = "Matrix";

    public override string GetName() => Name;

    /// <summary>A matrix riddle whose context names the grid size <paramref name="width"/> × <paramref name="height"/>.</summary>
    protected static bool HasGrid(RiddleContext riddleContext, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        return NumbersLayout.IsNumberRiddleOf(riddleContext, RiddleType.Matrix)
            && riddleContext.Width == width
            && riddleContext.Height == height;
    }
}
